layout(location = 0) in vec3 position;
layout(location = 3) in vec4 color;

out vec4 paint;

void main()
{
    // Just nearer than anything that has begun to dissolve: the depth test spares every pixel that is fully covered.
    gl_Position = worldToClip * vec4(eye.xyz + normalize(position) * distances.y, 1.0);
    paint = color;
}
