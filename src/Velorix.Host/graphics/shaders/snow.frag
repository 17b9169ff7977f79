in vec2 place;
out vec4 result;

uniform sampler2D depths;
uniform sampler2D picture;
uniform mat4 unprojection;
uniform vec3 eye;
uniform vec4 snowColor;
uniform vec3 cover; // bottom threshold, top threshold, texture scale
uniform vec2 fogRange; // start, end

void main()
{
    float depth = texture(depths, place).r;
    vec4 unprojected = unprojection * vec4(vec3(place, depth) * 2.0 - 1.0, 1.0);
    vec3 point = unprojected.xyz / unprojected.w;
    float upward = normalize(cross(dFdx(point), dFdy(point))).y;

    float amount = clamp((upward - cover.x) / max(cover.y - cover.x, 1e-4), 0.0, 1.0);
    amount *= 1.0 - smoothstep(fogRange.x, fogRange.y, length(point));
    vec4 snow = texture(picture, (point.xz + eye.xz) * cover.z) * vec4(snowColor.rgb, 1.0);
    result = depth < 1.0 ? snow * (amount * snowColor.a) : vec4(0.0);
}
