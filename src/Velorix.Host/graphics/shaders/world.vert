// All light, snow and fog are worked out here: on a software renderer, pixels cost far more than vertices.
layout(location = 0) in vec4 normalAndGlow;
layout(location = 1) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in mat4x3 pose;
layout(location = 8) in vec4 copyColor;

uniform mat4 projection;
uniform vec3 sunDirection;
uniform vec3 sunColor;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 backLight;
uniform vec3 fogColor;
uniform vec3 fogRange; // start, 1 / length, strength
uniform vec3 bend; // curvature x, curvature y, start
uniform vec3 shimmerPhase; // the eye's x and z, time

uniform vec4 tint;
uniform vec2 uvOffset;
uniform vec3 surface; // lit, snow, shimmer
uniform vec2 coverage; // whether alpha counts, whether it hides what is behind

out vec4 shade;
#ifdef TEXTURED
out vec2 texel;
out vec3 veil;
#endif

const vec3 SnowColor = vec3(0.97, 0.98, 1.0);

// From -1 to 1 and back once a unit.
float wave(float x)
{
    return abs(fract(x) - 0.5) * 4.0 - 1.0;
}

void main()
{
    float glow = normalAndGlow.w;
    vec3 point = pose * vec4(position, 1.0);
    vec3 facing = mat3(pose) * normalAndGlow.xyz;
    facing *= inversesqrt(dot(facing, facing) + 1e-20);

    vec3 light = mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + sunColor * max(dot(facing, sunDirection), 0.0);
    light += backLight * max(-facing.z * sunDirection.z, 0.0);
    light = mix(vec3(1.0), light, surface.x * (1.0 - glow));

    vec2 place = point.xz + shimmerPhase.xy;
    float ripple = wave(dot(place, vec2(0.13, 0.07)) + shimmerPhase.z * 0.3)
        + wave(dot(place, vec2(-0.09, 0.16)) - shimmerPhase.z * 0.2);
    vec4 paint = color * copyColor * tint;
    paint.rgb *= light * (1.0 + ripple * surface.z * 0.5);

    float beyond = max(abs(point.z) - bend.z, 0.0);
    point.xy += bend.xy * beyond * beyond;
    gl_Position = projection * vec4(point, 1.0);

    // It clings to slopes too, as the tops of trees and roofs are seldom seen. Lamps melt it.
    float snow = surface.y * smoothstep(0.18, 0.62, facing.y) * (1.0 - glow * glow);
    float fog = clamp((gl_Position.w - fogRange.x) * fogRange.y, 0.0, 1.0) * fogRange.z;
    float alpha = mix(1.0, paint.a, coverage.x);
    vec3 own = paint.rgb * ((1.0 - snow) * (1.0 - fog) * alpha);
    vec3 over = mix(SnowColor * min(light, 1.0) * snow, fogColor * coverage.y, fog) * alpha;

#ifdef TEXTURED
    shade = vec4(own, alpha * coverage.y);
    texel = uv + uvOffset;
    veil = over;
#else
    shade = vec4(own + over, alpha * coverage.y);
#endif
}
