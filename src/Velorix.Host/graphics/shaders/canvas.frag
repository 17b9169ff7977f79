in vec2 texel;
in vec4 shade;
out vec4 result;

uniform sampler2D picture;
uniform float greyscale;

const vec3 Luminance = vec3(0.3, 0.59, 0.11);

void main()
{
    result = shade;
#ifdef TEXTURED
    result *= texture(picture, texel);
#endif
#ifdef GREY
    result.rgb = mix(result.rgb, vec3(dot(result.rgb, Luminance)), greyscale);
#endif
}
