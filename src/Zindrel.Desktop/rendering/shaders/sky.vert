layout(location = 0) in vec3 position;
layout(location = 3) in vec4 color;

out vec4 paint;

void main()
{
    // Just nearer than anything that has begun to dissolve: the depth test spares every pixel that is fully covered.
    vec3 direction = normalize(position);
    gl_Position = worldToClip * vec4(eye.xyz + direction * distances.y, 1.0);
#ifdef GRADIENT
    paint = vec4(skyColor(direction.y), 1.0);
#else
    paint = color;
#endif
}
