layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 textureUv;
layout(location = 3) in vec4 paint;
layout(location = 4) in float hopPhase;

void main()
{
    vec3 local = position;
#ifdef HOPPING
    local.y += motion.z * sign(hopPhase) * abs(sin(viewUp.w * (5.0 + 2.5 * hopPhase) + hopPhase * 40.0));
#endif
    vec3 world = (pose * vec4(local, 1.0)).xyz;
    vec3 toEye = eye.w > 0.5 ? normalize(eye.xyz - world) : -viewForward.xyz;
    float scale = length(pose[0].xyz);
    color = paint * tint;
#ifdef HAS_UV
    uv = textureUv + motion.xy;
#endif

#ifdef STRIP
    // The strip is made a pixel wider on each side, for the fragment stage to fade its true edge in.
    vec3 along = mat3(pose) * normal;
    vec3 acrossView = normalize(cross(along, toEye) + 1e-9);
#ifdef MARKING
    vec3 side = normalize(cross(pose[1].xyz, along));
#else
    vec3 side = acrossView;
#endif
    float pixel = viewRight.w * abs((viewProjection * vec4(world, 1.0)).w);
    float halfWidth = textureUv.y * scale;
    float offset = textureUv.x * (halfWidth + pixel / max(abs(dot(side, acrossView)), 0.02));
    world += side * offset;
    uv = vec2(offset, halfWidth);
#endif

#ifdef BILLBOARD
    world += (viewRight.xyz * normal.x + viewUp.xyz * normal.y) * scale;
#endif

#ifdef SHADOW
    capsule = normal;
#endif

#ifdef LIT
#if defined(MARKING)
    vec3 facing = normalize(pose[1].xyz);
#elif defined(RIBBON) || defined(BILLBOARD)
    vec3 facing = toEye;
#else
    vec3 facing = normalize(mat3(normalPose) * normal);
#endif
#ifdef TWOSIDED
    facing = faceforward(facing, -toEye, facing);
#endif
#ifdef GLOSSY
    surfaceNormal = facing;
    surfaceToEye = eye.w > 0.5 ? eye.xyz - world : toEye;
#else
    color.rgb *= lightOn(facing) + rimOn(facing, toEye);
#endif
#ifdef FOG
    float fog = fogColor.a * clamp((distance(world, eye.xyz) - fogRange.x) * fogRange.y, 0.0, 1.0);
#ifdef HAS_HAZE
    haze = fog;
#else
    color.rgb = mix(color.rgb, fogColor.rgb, fog);
#endif
#endif
#endif

#ifdef SKY
    gl_Position = viewProjection * vec4(world - pose[3].xyz, 0.0);
    gl_Position.z = gl_Position.w * 0.9999998;
#else
    // Sliding along the line of sight changes the depth and nothing else.
    vec3 sight = eye.w > 0.5 ? eye.xyz - world : viewForward.xyz * dot(eye.xyz - world, viewForward.xyz) * 0.25;
    gl_Position = viewProjection * vec4(world + sight * motion.w, 1.0);
#endif
}
