in vec4 shade;
out vec4 result;

#ifdef TEXTURED
in vec2 texel;
in vec3 veil;
uniform sampler2D picture;
#endif

void main()
{
#ifdef TEXTURED
    vec4 sampled = texture(picture, texel);
    result = sampled * shade;
    result.rgb += veil * sampled.a;
#else
    result = shade;
#endif
}
