layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 color;

uniform mat4 placement;

out vec2 uv;
out vec4 paint;

void main()
{
    gl_Position = placement * vec4(position, 1.0);
    uv = cornerUv;
    paint = color;
}
