// Meshes. The switches are the members of SurfaceFeatures. Each vertex is lit twice, in the sun and out of it, which
// leaves a pixel little to do but choose between the two: pixels are what a software renderer pays for.

// Centroid, because a smoothed edge would otherwise be shaded with values from beyond its triangle, and sparkle.
centroid PASSED vec4 inSun; // a: opacity
centroid PASSED vec4 inShade; // a: how much the fog takes it
#ifdef SHADOWED
PASSED vec3 shadowPoint;
#endif
#ifdef TEXTURED
PASSED vec2 uv;
#endif
#if defined(GLOSSY) || defined(DISSOLVING)
PASSED vec3 world;
#endif
#ifdef GLOSSY
centroid PASSED vec3 worldNormal;
#endif

uniform vec4 finish; // x: gloss, y: glow, z: light on the outline, w: how much the fog takes it
uniform vec4 shadowScale; // x: a texel in the map, y: a texel in the world, z: 1 / the distance at which shadows end

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 vertexUv;
uniform mat4 toWorld;
uniform mat4 normalToWorld;
uniform mat4 worldToShadow;
uniform vec4 tint;
uniform vec4 flash;

vec3 ambientOn(vec3 normal, vec3 toEye)
{
    vec3 ambient = mix(ambientEquator.rgb, normal.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(normal.y));

    // Light thrown back from across the street tells two shaded walls apart.
    ambient *= 1.0 + 0.22 * (normal.z * toSun.x - normal.x * toSun.z);

    // Figures get a little light from the viewer and more along their outline, to stand out at night and in shade.
    float facing = unit(dot(normal, toEye));
    float glancing = (1.0 - facing) * (1.0 - facing);
    vec3 outline = (ambientSky.rgb + 0.3) * glancing * (1.0 - facing);
    return ambient + (outline + (0.14 + ambientSky.w) * facing) * finish.z;
}

vec3 sunOn(vec3 normal)
{
    // It climbs quickly to its full strength, which keeps walls bright and forms easy to read.
    float sun = unit(dot(normal, toSun.xyz));
    return sunlight.rgb * sun * (1.45 - 0.45 * sun);
}

vec3 shownIn(vec3 light, vec3 paint)
{
#ifdef UNLIT
    vec3 shown = paint * (1.0 + finish.y);
#else
    // The brightest tones are eased into white, so that pale things keep their form.
    vec3 shown = min(paint * sqrt(mix(light, vec3(1.25), unit(normalAndGlow.w)) + finish.y), 1.2);
    vec3 excess = max(shown - 0.8, 0.0);
    shown -= excess * excess * 1.25;
#endif
    return mix(shown, flash.rgb, flash.a);
}

void main()
{
    vec3 placed = (toWorld * vec4(position, 1.0)).xyz;
    gl_Position = worldToClip * vec4(placed, 1.0);

    vec3 toEye = normalize(eye.xyz - placed);
    vec3 normal = mat3(normalToWorld) * normalAndGlow.xyz;
    normal *= inversesqrt(dot(normal, normal) + 1e-30);

    vec4 paint = color * tint;
    vec3 ambient = ambientOn(normal, toEye);
    inSun = vec4(shownIn(ambient + sunOn(normal), paint.rgb), paint.a);

    // Lamps and lit windows reach farther into the fog.
    inShade = vec4(shownIn(ambient, paint.rgb), finish.w * (1.0 - 0.45 * unit(normalAndGlow.w)));

#ifdef SHADOWED
    // Looked up from a little above the face, so that it does not shade itself.
    shadowPoint = (worldToShadow * vec4(placed + normal * shadowScale.y * 0.9, 1.0)).xyz;
#endif
#ifdef TEXTURED
    uv = vertexUv;
#endif
#if defined(GLOSSY) || defined(DISSOLVING)
    world = placed;
#endif
#ifdef GLOSSY
    worldNormal = normal;
#endif
}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadowDepths;
uniform vec4 covering; // x: 0 to add as light, 1 to cover
uniform vec4 burn; // a: how much has dissolved

float sunReaching(float depth)
{
#if !defined(SHADOWED)
    return 1.0;
#else
#ifdef SOFT
    vec3 aside = vec3(1.2, 0.5, 0.0) * shadowScale.x;
    vec3 turned = vec3(-aside.y, aside.x, 0.0);
    float reaching = (texture(shadowDepths, shadowPoint + aside) + texture(shadowDepths, shadowPoint - aside)
        + texture(shadowDepths, shadowPoint + turned) + texture(shadowDepths, shadowPoint - turned)) / 4.0;
#else
    vec3 aside = vec3(0.45, 0.45, 0.0) * shadowScale.x;
    float reaching = (texture(shadowDepths, shadowPoint + aside) + texture(shadowDepths, shadowPoint - aside)) / 2.0;
#endif
    return max(reaching, unit(depth * shadowScale.z * 5.0 - 4.0));
#endif
}

#ifdef GLOSSY
vec3 polished(vec3 shown, float sun)
{
    vec3 ray = normalize(world - eye.xyz);
    vec3 normal = normalize(worldNormal);
    vec3 mirrored = reflect(ray, normal);
    float glancing = 1.0 - unit(-dot(normal, ray));
    vec3 sky = skyAt(mirrored.y) * (0.45 + 0.55 * unit(mirrored.y * 3.3 + 0.8));
    float highlight = unit(dot(mirrored, toSun.xyz) * 6.0 - 5.0);
    highlight *= highlight;

    vec3 energy = mix(shown * shown, sky * sky, finish.x * zenith.w * (0.1 + 0.5 * glancing * glancing * glancing));
    return sqrt(energy + sunlight.rgb * (highlight * highlight * sun * finish.x * 0.7));
}
#endif

void main()
{
    float depth = 1.0 / gl_FragCoord.w;
    float sun = sunReaching(depth);
    vec4 shown = vec4(mix(inShade.rgb, inSun.rgb, sun), inSun.a);
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    shown *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef GLOSSY
    shown.rgb = polished(shown.rgb, sun);
#endif
#ifdef DISSOLVING
    vec3 waves = sin(world * 3.1 + 1.7 * sin(world.yzx * 2.3));
    float left = 0.5 + (waves.x + waves.y + waves.z) / 6.0 - burn.a;
    if (left <= 0.0)
        discard;
    shown.rgb = mix(burn.rgb, shown.rgb, unit(left * 14.0));
#endif

#ifdef FOGGED
    float fog = unit((depth - fogRange.x) * fogRange.y * inShade.a);
#ifdef BLENDED
    // Covering things turn into the fog; light that is added just fades in it.
    shown.rgb = mix(shown.rgb, skyBehind() * covering.x, fog);
#else
    shown.rgb = mix(shown.rgb, skyBehind(), fog);
#endif
#endif
#ifdef BLENDED
    pixel = vec4(shown.rgb, covering.x) * unit(shown.a);
#else
    pixel = vec4(shown.rgb, 1.0);
#endif
}

#endif
