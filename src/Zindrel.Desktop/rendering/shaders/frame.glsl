// What every shader knows about the picture being drawn; FrameUniforms.cs fills it.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 sunDirection;
    vec4 sunlight;
    vec4 shade;
    vec4 zenith;
    vec4 horizon;
    vec4 nadir;
    vec4 distances; // where the haze starts, where things start to dissolve, where they are gone
};

// The gradient, by the height of a unit direction.
vec3 skyColor(float height)
{
    float rest = 1.0 - min(abs(height) * 1.25, 1.0);
    return mix(height > 0.0 ? zenith.rgb : nadir.rgb, horizon.rgb, rest * rest * rest);
}

// The colour of the air towards a point, and how much of the point it hides.
vec4 hazeTowards(vec3 fromEye, float range)
{
    return vec4(skyColor(fromEye.y / range), smoothstep(distances.x, distances.z, range));
}

// Far things first take on the gradient's colour, and then give way to the backdrop, which is drawn under them.
float presenceAt(float range)
{
    return 1.0 - smoothstep(distances.y, distances.z, range);
}
