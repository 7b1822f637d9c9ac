// Smooths the stairs of a finished scene in two passes. The first (FIND) copies the flat pixels and marks them in the
// depths, so that the second never runs for them; a software renderer gains nothing from a branch or a discard.
// The second follows each step both ways to its ends, and blends across it by what a straight edge would cover.

#ifdef VERTEX

layout(location = 0) in vec2 position;

void main()
{
#ifdef FIND
    gl_Position = vec4(position, -0.5, 1.0);
#else
    gl_Position = vec4(position, 0.5, 1.0);
#endif
}

#else

uniform sampler2D scene;
uniform vec4 pixelSize; // xy: a pixel of the scene, zw: where the scene lies in what it is drawn into

// Pixels are shaded in squares of four, which lie square with what is drawn into.
vec2 scenePixel()
{
    return gl_FragCoord.xy - pixelSize.zw;
}

const float FAINTEST_EDGE = 0.05;
const int STRIDES = 3;
const float REACHES[STRIDES] = float[](1.5, 3.5, 7.5);

float brightness(vec2 offset)
{
    return dot(textureLod(scene, (scenePixel() + offset) * pixelSize.xy, 0.0).rgb, vec3(0.35, 0.5, 0.15));
}

#ifdef FIND

void main()
{
    // Each of a square of four looks outwards, and their differences show an edge anywhere near.
    vec2 outwards = mod(floor(gl_FragCoord.xy), 2.0) * 0.9 - 0.55;
    if (fwidth(brightness(outwards)) > FAINTEST_EDGE * 0.4)
        discard;
    pixel = texelFetch(scene, ivec2(scenePixel()), 0);
}

#else

// x: how far the step runs, y: how the brightness along it differs where it ends.
vec2 follow(vec2 start, vec2 along, float level, float tolerance)
{
    vec2 end = vec2(13.0, 0.0);
    for (int i = STRIDES - 1; i >= 0; i--)
    {
        float change = brightness(start + along * REACHES[i]) - level;
        end = abs(change) > tolerance ? vec2(REACHES[i], change) : end;
    }

    return end;
}

void main()
{
    float here = brightness(vec2(0.0));
    float upperLeft = brightness(vec2(-0.5, 0.5));
    float lowerRight = brightness(vec2(0.5, -0.5));
    float upperRight = brightness(vec2(0.5));
    float lowerLeft = brightness(vec2(-0.5));
    bool level = abs(upperLeft + upperRight - lowerLeft - lowerRight)
        >= abs(upperRight + lowerRight - upperLeft - lowerLeft);
    vec2 along = level ? vec2(1.0, 0.0) : vec2(0.0, 1.0);

    float before = brightness(-along.yx);
    float after = brightness(along.yx);
    bool towardsAfter = abs(after - here) > abs(before - here);
    vec2 across = towardsAfter ? along.yx : -along.yx;
    float beyond = towardsAfter ? after : before;
    float contrast = abs(beyond - here);

    float middle = (here + beyond) / 2.0;
    vec2 ahead = follow(across / 2.0, along, middle, contrast / 4.0);
    vec2 behind = follow(across / 2.0, -along, middle, contrast / 4.0);
    vec2 nearer = ahead.x < behind.x ? ahead : behind;
    float covered = nearer.y * (here - middle) < 0.0 ? 0.5 - (nearer.x - 0.5) / (ahead.x + behind.x - 1.0) : 0.0;

    // A speck or a hairline has no step to follow; it is softened by how much it stands out.
    float around = (upperLeft + upperRight + lowerLeft + lowerRight) / 4.0;
    float speck = unit(abs(around - here) / max(contrast, FAINTEST_EDGE) * 1.6 - 0.4);
    pixel = textureLod(scene, (scenePixel() + across * max(covered, speck * 0.45)) * pixelSize.xy, 0.0);
}

#endif
#endif
