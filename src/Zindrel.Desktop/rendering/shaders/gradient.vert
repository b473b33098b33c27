uniform mat4 placement; // from a point of the picture to a direction in the world

out vec3 fromEye;

// One triangle that covers the picture.
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
    fromEye = mat3(placement) * gl_Position.xyw;
}
