#ifdef RESOLVING
uniform sampler2DMS scene;
#endif

in vec3 fromEye;

out vec4 result;

void main()
{
    result = vec4(skyColor(normalize(fromEye).y), 1.0);
#ifdef RESOLVING
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 mean = (texelFetch(scene, pixel, 0) + texelFetch(scene, pixel, 1) +
        texelFetch(scene, pixel, 2) + texelFetch(scene, pixel, 3)) * 0.25;
    result = mean + result * (1.0 - mean.a);
#endif
}
