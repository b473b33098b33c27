uniform mat4 placement; // from a point of the picture to a direction in the world

out vec3 fromEye;

// One triangle that covers the picture, so deep that its corners lie where things begin to dissolve.
void main()
{
    vec4 corner = worldToClip * vec4(eye.xyz + normalize(mat3(placement) * vec3(1.0)) * distances.y, 1.0);
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, corner.z / corner.w, 1.0);
    fromEye = mat3(placement) * gl_Position.xyw;
}
