// Unlit, blended polygons: a picture times a colour or, with GLYPH, a letter drawn from its distance field.

PASSED vec2 uv;
PASSED vec4 color;
#ifdef GLYPH
PASSED float growth;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in float vertexGrowth;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    uv = vertexUv;
    color = vertexColor;
#ifdef GLYPH
    growth = vertexGrowth;
#endif
}

#else

uniform sampler2D picture;
uniform vec4 field; // x: ems in the whole range of brightness, y: ems across the atlas

void main()
{
#ifdef GLYPH
    float inside = (texture(picture, uv).r - 0.5) * field.x + growth;
    float emsInAPixel = length(vec4(dFdx(uv), dFdy(uv))) * 0.7071 * field.y;
    pixel = color * unit(inside / emsInAPixel + 0.5);
#else
    // The bias keeps pictures crisp when the window is a little smaller than the canvas.
    pixel = color * texture(picture, uv, -0.5);
#endif
}

#endif
