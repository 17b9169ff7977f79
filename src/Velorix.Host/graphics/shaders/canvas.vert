layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec2 screenSize;
uniform float upright; // -1 where the picture is kept top row first

out vec2 texel;
out vec4 shade;

void main()
{
    gl_Position = vec4((position / screenSize * 2.0 - 1.0) * vec2(1.0, upright), 0.0, 1.0);
    texel = uv;
    shade = vec4(color.rgb * color.a, color.a);
}
