in vec4 shade;
out vec4 result;

#ifdef TEXTURED
in vec2 texel;
in vec3 veil;
uniform sampler2D picture;
uniform vec4 surface;

const vec3 Luminance = vec3(0.3, 0.59, 0.11);
#endif

void main()
{
#ifdef TEXTURED
    vec4 sampled = texture(picture, texel);
    result = sampled * shade;
    result.rgb = mix(result.rgb, vec3(dot(result.rgb, Luminance)), surface.w) + veil * sampled.a;
#else
    result = shade;
#endif
}
