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
uniform vec4 ambientSky;
uniform vec4 ambientEquator;
uniform vec4 ambientGround;
uniform vec4 zenith; // w: how strongly glossy things mirror the sky
uniform vec4 horizon;
uniform vec4 fogRange; // x: where it starts, y: 1 / its depth

float unit(float value)
{
    return clamp(value, 0.0, 1.0);
}

// The sky without its clouds. The fog has this colour too, so that far things melt into it entirely.
vec3 skyTowards(vec3 direction)
{
    float low = 1.0 - unit(direction.y * 1.5);
    float sunward = unit(dot(direction, toSun.xyz));
    sunward *= sunward;
    return mix(zenith.rgb, horizon.rgb, low * low * low) + sunlight.rgb * (sunward * sunward * 0.12);
}
