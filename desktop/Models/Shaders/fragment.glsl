uniform sampler2D picture;
out vec4 result;

// How much of a pixel, so wide and so far from the middle of a band, the band covers.
float band(float offset, float halfWidth, float pixel)
{
    return clamp((halfWidth - offset) / pixel + 0.5, 0.0, 1.0) - clamp(0.5 - (halfWidth + offset) / pixel, 0.0, 1.0);
}

float slope(float value)
{
    return length(vec2(dFdx(value), dFdy(value))) + 1e-9;
}

float coverage()
{
#if defined(STRIP)
    // A distant line is kept a little stronger than it truly is, so that it can still be followed.
    float pixel = slope(uv.x);
    return band(uv.x, max(uv.y, min(uv.y * 2.0, pixel * 0.4)), pixel);
#elif defined(NETTING)
    vec2 pixel = fwidth(uv) + 1e-9;
    vec2 offset = abs(fract(uv + 0.5) - 0.5);
    vec2 strings = vec2(band(offset.x, finish.y * 0.5, pixel.x), band(offset.y, finish.y * 0.5, pixel.y));

    // Meshes too small to tell apart become an even veil instead of a moiré.
    strings = mix(strings, vec2(finish.y), clamp(pixel * 4.0 - 1.2, 0.0, 1.0));
    return strings.x + strings.y - strings.x * strings.y;
#elif defined(PATTERN)
    vec2 place = uv * 2.0 - 1.0;
    float radius = length(place);
#if defined(GLOW)
    float near = max(1.0 - radius, 0.0);
    return near * near;
#elif defined(RING)
    return band(radius - 0.88, 0.07, slope(place.x));
#elif defined(SPARKLE)
    return clamp((1.0 - sqrt(abs(place.x)) - sqrt(abs(place.y))) / slope(place.x) + 0.3, 0.0, 1.0);
#else
    return clamp((1.0 - radius) / slope(place.x), 0.0, 1.0);
#endif
#else
    return 1.0;
#endif
}

void main()
{
#ifdef SHADOW
    float outside = length(vec2(max(abs(uv.x) - capsule.x, 0.0), uv.y)) - capsule.y;
    result = vec4(0.0, 0.0, 0.0, 1.0 - color.a * (1.0 - smoothstep(-capsule.z, capsule.z, outside)));
#else
    // Premultiplied from here on, as the textures are.
    vec4 surface = vec4(color.rgb, 1.0);
#ifdef TEXTURED
    surface *= texture(picture, uv);
#endif

#ifdef GLOSSY
    vec3 normal = normalize(surfaceNormal);
    vec3 toEye = normalize(surfaceToEye);
    float aligned = max(dot(normal, normalize(toEye + toSun.xyz)), 0.0);
    float tightness = 8.0 + 70.0 * finish.x * finish.x;

    // A rational stand-in for a power: a bright core in a soft halo.
    float highlight = aligned / (tightness - tightness * aligned + aligned);
    highlight = min(highlight * highlight * (1.0 + finish.x), 1.0) * finish.x;
    surface.rgb = mix(surface.rgb * lightOn(normal) + rimOn(normal, toEye) * surface.a, vec3(surface.a), highlight);
#endif

#ifdef HAS_HAZE
    surface.rgb = mix(surface.rgb, fogColor.rgb * surface.a, haze);
#endif

#ifdef BLENDED
    surface *= color.a * coverage();
    result = vec4(surface.rgb, surface.a * finish.z);
#else
    result = vec4(surface.rgb, 1.0);
#endif
#endif
}
