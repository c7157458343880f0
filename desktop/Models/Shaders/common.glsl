// Shared by both stages. The defines above come from ShaderFeatures, and name what this variant needs:
// a software renderer pays for every value that is interpolated, so nothing else is passed on.

#if defined(MARKING) || defined(RIBBON)
#define STRIP
#endif
#if defined(DISC) || defined(GLOW) || defined(RING) || defined(SPARKLE) || defined(NETTING)
#define PATTERN
#endif
#if defined(TEXTURED) || defined(PATTERN) || defined(STRIP) || defined(SHADOW)
#define HAS_UV
#endif
#if defined(LIT) && defined(FOG) && (defined(TEXTURED) || defined(GLOSSY))
#define HAS_HAZE
#endif

uniform mat4 viewProjection;
uniform vec4 eye;         // w: 1 with perspective, 0 without
uniform vec4 viewRight;   // w: a pixel's size in the world, where clip w is 1
uniform vec4 viewUp;      // w: the time
uniform vec4 viewForward;
uniform vec4 toSun;
uniform vec4 toSky;
uniform vec4 sunColor;
uniform vec4 skyColor;
uniform vec4 groundColor;
uniform vec4 rimColor;
uniform vec4 fogColor;
uniform vec4 fogRange;    // start, 1 / length

uniform mat4 pose;
uniform mat4 normalPose;
uniform vec4 tint;
uniform vec4 finish;      // gloss, string width, how much it hides what is behind
uniform vec4 motion;      // texture offset, hop, share of the distance by which a decal comes nearer

centroid PASSED vec4 color;
#ifdef HAS_UV
PASSED vec2 uv;
#endif
#ifdef HAS_HAZE
PASSED float haze;
#endif
#ifdef GLOSSY
centroid PASSED vec3 surfaceNormal;
centroid PASSED vec3 surfaceToEye;
#endif
#ifdef SHADOW
flat PASSED vec3 capsule;
#endif

vec3 lightOn(vec3 normal)
{
    // The sunlight wraps a little past the terminator, which keeps low-poly shapes soft.
    float sun = max(dot(normal, toSun.xyz) * 0.85 + 0.15, 0.0);
    return mix(groundColor.rgb, skyColor.rgb, dot(normal, toSky.xyz) * 0.5 + 0.5) + sunColor.rgb * sun;
}

vec3 rimOn(vec3 normal, vec3 toEye)
{
    float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);

    // Level ground is seen edge-on too, and must keep its colour.
    float level = dot(normal, toSky.xyz);
    return rimColor.rgb * (edge * edge * edge * (1.0 - level * level));
}
