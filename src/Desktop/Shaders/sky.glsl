// One triangle over the whole picture, at the far end of the depths.

PASSED vec3 ray;

#ifdef VERTEX

layout(location = 0) in vec2 position;
uniform vec4 forward;
uniform vec4 right;
uniform vec4 up;

void main()
{
    gl_Position = vec4(position, 1.0, 1.0);
    ray = forward.xyz + right.xyz * position.x + up.xyz * position.y;
}

#else

uniform sampler2D clouds;
uniform vec4 weather; // x: cloud cover, y: brightness of the stars, z: seconds

vec3 scatter(vec3 cell)
{
    vec3 mixed = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    mixed += dot(mixed, mixed.yxz + 33.33);
    return fract((mixed.xxy + mixed.yxx) * mixed.zyx);
}

float star(vec3 direction)
{
    vec3 point = direction * 70.0;
    vec3 luck = scatter(floor(point));
    float closeness = unit(1.0 - length(fract(point) - 0.2 - luck * 0.6) / 0.13);
    return closeness * luck.x * luck.x * 2.0;
}

void main()
{
    vec3 direction = normalize(ray);
    vec3 color = skyBehind();
    float aboveHaze = smoothstep(0.01, 0.2, direction.y);

    float sunward = unit(dot(direction, toSun.xyz));
    float halo = unit((sunward - 0.85) / 0.15);
    halo *= halo * halo;
    color += sqrt(sunlight.rgb) * (halo * halo * 0.35 + smoothstep(0.9990, 0.9993, sunward)) * unit(direction.y * 30.0);
#ifdef STARS
    color += star(direction) * weather.y * aboveHaze;
#endif

    // The clouds lie on a ceiling that sags towards the horizon.
    vec2 overhead = direction.xz / (abs(direction.y) + 0.22) * 0.16 + weather.z * vec2(0.0012, 0.0005);
    vec2 thickness = textureLod(clouds, overhead, 0.0).rg;
    float edge = mix(0.8, 0.36, weather.x);
    float cover = smoothstep(edge, edge + 0.05, thickness.r) * aboveHaze;
    vec3 shade = mix(horizon.rgb, zenith.rgb, 0.18);
    vec3 lit = sqrt(min(sunlight.rgb * 0.75 + ambientSky.rgb * 0.9, 1.0));
    vec3 cloud = mix(shade, lit, unit(0.85 + (thickness.r - thickness.g) * 4.0 - (thickness.r - edge) * 2.0));

    // A little noise hides the bands of so slow a gradient.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(mix(color, cloud, cover * 0.92) + dither / 255.0, 1.0);
}

#endif
