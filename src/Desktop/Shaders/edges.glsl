// Smooths the stairs of a finished scene in two passes. The first (FIND) copies the scene, unless it has been copied
// whole, and marks each pixel in the depths, flat ones near, so that the second never runs for them; a software
// renderer gains nothing from a branch or a discard.
// The second follows each step both ways to its ends, and blends across it by what a straight edge would cover.

#ifdef VERTEX

layout(location = 0) in vec2 position;

void main()
{
    gl_Position = vec4(position, 0.5, 1.0);
}

#else

uniform sampler2D scene;
uniform vec4 pixelSize; // xy: a pixel of the scene, zw: where the scene lies in what it is drawn into

// The middle of the scene's pixel under this one.
vec2 scenePixel()
{
    return gl_FragCoord.xy - pixelSize.zw;
}

const float FAINTEST_EDGE = 0.05;
const int STRIDES = 3;
const float REACHES[STRIDES] = float[](1.5, 3.5, 7.5);

float brightnessOf(vec4 color)
{
    return dot(color.rgb, vec3(0.35, 0.5, 0.15));
}

float brightness(vec2 offset)
{
    return brightnessOf(textureLod(scene, (scenePixel() + offset) * pixelSize.xy, 0.0));
}

#ifdef FIND

void main()
{
    // The second pass blends a pixel only with one of the four beside it, so one that stands out from none of them
    // is left alone. Five texels read alone cost a software renderer less than one blend of four.
    ivec2 at = ivec2(scenePixel());
    ivec2 low = max(at - 1, ivec2(0)), high = min(at + 1, textureSize(scene, 0) - 1);
    vec4 centre = texelFetch(scene, at, 0);
    float here = brightnessOf(centre);
    float across = max(
        max(abs(brightnessOf(texelFetch(scene, ivec2(low.x, at.y), 0)) - here),
            abs(brightnessOf(texelFetch(scene, ivec2(high.x, at.y), 0)) - here)),
        max(abs(brightnessOf(texelFetch(scene, ivec2(at.x, low.y), 0)) - here),
            abs(brightnessOf(texelFetch(scene, ivec2(at.x, high.y), 0)) - here)));
    bool edge = across > FAINTEST_EDGE * 0.4;

    // Beyond the second pass's depth, or before it. Edges are copied too, and the second pass covers them.
    gl_FragDepth = edge ? 1.0 : 0.0;
    pixel = centre;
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
    // The pixel and the eight round it, each read alone, stopping at the scene's edges as the sampler does. A software
    // renderer reads the nine for less than the blends of four that give the brightness at the corners between them.
    ivec2 at = ivec2(scenePixel());
    ivec2 low = max(at - 1, ivec2(0)), high = min(at + 1, textureSize(scene, 0) - 1);
    vec4 centre = texelFetch(scene, at, 0);
    vec4 below = texelFetch(scene, ivec2(at.x, low.y), 0);
    vec4 above = texelFetch(scene, ivec2(at.x, high.y), 0);
    vec4 left = texelFetch(scene, ivec2(low.x, at.y), 0);
    vec4 right = texelFetch(scene, ivec2(high.x, at.y), 0);
    float here = brightnessOf(centre);
    float south = brightnessOf(below), north = brightnessOf(above);
    float west = brightnessOf(left), east = brightnessOf(right);
    float southWest = brightnessOf(texelFetch(scene, low, 0));
    float northEast = brightnessOf(texelFetch(scene, high, 0));
    float southEast = brightnessOf(texelFetch(scene, ivec2(high.x, low.y), 0));
    float northWest = brightnessOf(texelFetch(scene, ivec2(low.x, high.y), 0));
    float upperLeft = (here + west + north + northWest) / 4.0;
    float lowerRight = (here + east + south + southEast) / 4.0;
    float upperRight = (here + east + north + northEast) / 4.0;
    float lowerLeft = (here + west + south + southWest) / 4.0;
    bool level = abs(upperLeft + upperRight - lowerLeft - lowerRight)
        >= abs(upperRight + lowerRight - upperLeft - lowerLeft);
    vec2 along = level ? vec2(1.0, 0.0) : vec2(0.0, 1.0);

    float before = level ? south : west;
    float after = level ? north : east;
    bool towardsAfter = abs(after - here) > abs(before - here);
    vec2 across = towardsAfter ? along.yx : -along.yx;
    vec4 neighbour = towardsAfter ? (level ? above : right) : (level ? below : left);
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
    // As read between the two, but without the sampler's rounding of the share.
    pixel = mix(centre, neighbour, max(covered, speck * 0.45));
}

#endif
#endif
