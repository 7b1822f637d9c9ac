// Comes before every shader. Lights are energies, which add up; zenith and horizon are colours as shown.

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
out vec4 pixel; // Premultiplied by its alpha.
#endif

uniform mat4 worldToClip;
uniform vec4 eye;
uniform vec4 toSun;
uniform vec4 sunlight;
uniform vec4 ambientSky; // w: more light from the viewer, for figures
uniform vec4 ambientEquator;
uniform vec4 ambientGround;
uniform vec4 zenith; // w: how strongly glossy things mirror the sky
uniform vec4 horizon;
uniform vec4 pixelToRise; // How far the line of sight rises: x and y for each pixel, z at the bottom left
uniform vec4 fogRange; // x: where it starts, y: 1 / its depth

float unit(float value)
{
    return clamp(value, 0.0, 1.0);
}

// The sky without its sun and clouds, in a direction that rises by so much.
vec3 skyAt(float rise)
{
    float low = 1.0 - unit(rise * 1.5);
    return mix(zenith.rgb, horizon.rgb, low * low * low);
}

#ifndef VERTEX
// The same behind this pixel. The fog has this colour, so that far things melt into the sky entirely.
vec3 skyBehind()
{
    return skyAt(dot(pixelToRise.xyz, vec3(gl_FragCoord.xy, 1.0)));
}
#endif
