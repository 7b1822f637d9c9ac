// Meshes. The switches are the members of SurfaceFeatures.

// Centroid, because a smoothed edge would otherwise be shaded with values from beyond its triangle, and sparkle.
centroid PASSED vec4 color;
PASSED vec3 world;
centroid PASSED vec4 normalAndGlow;
#ifdef TEXTURED
PASSED vec2 uv;
#endif

uniform vec4 mapping; // xy: offset of the picture, z: 0 to add as light and 1 to cover

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 vertexNormalAndGlow;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
uniform mat4 toWorld;
uniform mat4 normalToWorld;
uniform vec4 tint;

void main()
{
    vec4 placed = toWorld * vec4(position, 1.0);
    vec3 normal = mat3(normalToWorld) * vertexNormalAndGlow.xyz;
    gl_Position = worldToClip * placed;
    world = placed.xyz;
    normalAndGlow = vec4(normal * inversesqrt(dot(normal, normal) + 1e-30), vertexNormalAndGlow.w);
    color = vertexColor * tint;
#ifdef TEXTURED
    uv = vertexUv + mapping.xy;
#endif
}

#else

uniform sampler2D picture;
uniform vec4 finish; // x: gloss, y: glow, z: light on the outline, w: how much the fog takes it
uniform vec4 flash;
uniform vec4 burn; // a: how much has dissolved

#ifdef SHADOWED
uniform sampler2DShadow shadowDepths;
uniform mat4 worldToShadow;
uniform vec4 shadowScale; // x: a texel in the map, y: a texel in the world, z: 1 / the distance at which shadows end

float sunReaching(vec3 normal, float distance)
{
    // Looked up from a little above the face, so that it does not shade itself.
    vec3 point = (worldToShadow * vec4(world + normal * shadowScale.y * 1.6, 1.0)).xyz;
#ifdef SOFT
    vec3 aside = vec3(1.1, 0.45, 0.0) * shadowScale.x;
    vec3 turned = vec3(-aside.y, aside.x, 0.0);
    float reaching = (texture(shadowDepths, point + aside) + texture(shadowDepths, point - aside)
        + texture(shadowDepths, point + turned) + texture(shadowDepths, point - turned)) / 4.0;
#else
    vec3 aside = vec3(0.5, 0.5, 0.0) * shadowScale.x * 0.7;
    float reaching = (texture(shadowDepths, point + aside) + texture(shadowDepths, point - aside)) / 2.0;
#endif

    vec2 offCentre = abs(point.xy - 0.5);
    float faded = max(distance * shadowScale.z * 5.0 - 4.0, max(offCentre.x, offCentre.y) * 25.0 - 11.5);
    return mix(reaching, 1.0, unit(faded));
}
#endif

vec3 light(vec3 paint, vec3 ray, float distance)
{
    vec3 normal = normalize(normalAndGlow.xyz) * (gl_FrontFacing ? 1.0 : -1.0);

    // The sun climbs quickly to its full strength, which keeps walls bright and forms easy to read.
    float sun = unit(dot(normal, toSun.xyz));
    sun *= 1.45 - 0.45 * sun;
#ifdef SHADOWED
    sun *= sunReaching(normal, distance);
#endif
    vec3 ambient = mix(ambientEquator.rgb, normal.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(normal.y));

    // Light thrown back from across the street tells two shaded walls apart.
    ambient *= 1.0 + 0.22 * (normal.z * toSun.x - normal.x * toSun.z);

    float glancing = 1.0 - unit(-dot(normal, ray));
    glancing *= glancing * glancing;
    vec3 rim = (ambientSky.rgb + 0.25) * (glancing * finish.z);
    vec3 falling = ambient + sunlight.rgb * sun + rim;
    vec3 energy = paint * paint * (mix(falling, vec3(1.0), unit(normalAndGlow.w)) + finish.y);

#ifdef GLOSSY
    vec3 mirrored = reflect(ray, normal);
    vec3 sky = skyTowards(mirrored) * (0.45 + 0.55 * smoothstep(-0.25, 0.05, mirrored.y));
    energy = mix(energy, sky * sky, finish.x * zenith.w * (0.1 + 0.5 * glancing));
    float highlight = unit(dot(mirrored, toSun.xyz) * 6.0 - 5.0);
    highlight *= highlight;
    energy += sunlight.rgb * (highlight * highlight * sun * finish.x * 0.7);
#endif

    // The brightest tones are eased into white, so that pale things keep their form.
    vec3 shown = sqrt(energy);
    vec3 excess = clamp(shown - 0.8, 0.0, 0.4);
    return min(shown, 1.2) - excess * excess * 1.25;
}

void main()
{
    vec4 paint = color;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    paint *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif

    vec3 ray = world - eye.xyz;
    float distance = length(ray);
    ray /= distance;
#ifdef UNLIT
    vec3 shown = paint.rgb * (1.0 + finish.y);
#else
    vec3 shown = light(paint.rgb, ray, distance);
#endif
    shown = mix(shown, flash.rgb, flash.a);

#ifdef DISSOLVING
    vec3 waves = sin(world * 3.1 + 1.7 * sin(world.yzx * 2.3));
    float left = 0.5 + (waves.x + waves.y + waves.z) / 6.0 - burn.a;
    if (left <= 0.0)
        discard;
    shown = mix(burn.rgb, shown, unit(left * 14.0));
#endif

    float fog = unit((distance - fogRange.x) * fogRange.y) * finish.w;
#ifdef BLENDED
    // Covering things turn into the fog; light that is added just fades in it.
    shown = mix(shown, skyTowards(ray) * mapping.z, fog);
    pixel = vec4(shown, mapping.z) * unit(paint.a);
#else
    pixel = vec4(mix(shown, skyTowards(ray), fog), 1.0);
#endif
}

#endif
