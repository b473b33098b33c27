uniform sampler2D scene;

out vec4 result;

// A smaller difference in brightness is no edge.
const float Contrast = 0.045;

// How far along an edge its next step is looked for, in pixels.
const float Probes[4] = float[](1.0, 2.5, 4.5, 8.5);

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.36, 0.5, 0.14));
}

float brightnessOf(ivec2 pixel)
{
    return brightness(texelFetch(scene, clamp(pixel, ivec2(0), textureSize(scene, 0) - 1), 0));
}

vec4 colorAt(vec2 point)
{
    return textureLod(scene, point / vec2(textureSize(scene, 0)), 0.0);
}

#ifdef MARKING
// Copies the picture, and marks its edges with a depth of 1. Two reads are enough: the derivatives tell of the
// neighbours in a pixel's own block of four, and the diagonal one of those outside it.
void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    result = texelFetch(scene, pixel, 0);
    float here = brightness(result);
    gl_FragDepth = step(Contrast, max(fwidth(here), abs(brightnessOf(pixel + (pixel & 1) * 2 - 1) - here)));
}
#else
// Follows the border between two rows until it steps aside. Gives the distance, and how the brightness changes there.
vec2 follow(vec2 border, vec2 along, float level, float tolerance)
{
    vec2 end = vec2(12.0, 0.0);
    for (int i = Probes.length() - 1; i >= 0; i--)
    {
        float change = brightness(colorAt(border + along * Probes[i])) - level;
        end = abs(change) > tolerance ? vec2(Probes[i] - 0.5, change) : end;
    }
    return end;
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float here = brightnessOf(pixel);

    // Left, right, below and above. The edge lies on the side that differs most.
    vec4 sides = vec4(
        brightnessOf(pixel - ivec2(1, 0)), brightnessOf(pixel + ivec2(1, 0)),
        brightnessOf(pixel - ivec2(0, 1)), brightnessOf(pixel + ivec2(0, 1))) - here;
    vec4 size = abs(sides);
    bool isUpright = size.x + size.y > size.z + size.w;
    vec2 pair = isUpright ? sides.xy : sides.zw;
    bool isFirst = abs(pair.x) > abs(pair.y);
    float rise = isFirst ? pair.x : pair.y;
    vec2 across = (isUpright ? vec2(1.0, 0.0) : vec2(0.0, 1.0)) * (isFirst ? -1.0 : 1.0);

    // The true edge is the straight line through the middles of its steps, and cuts off a share of this pixel.
    vec2 border = gl_FragCoord.xy + across * 0.5;
    vec2 ahead = follow(border, across.yx, here + rise * 0.5, abs(rise) * 0.25);
    vec2 behind = follow(border, -across.yx, here + rise * 0.5, abs(rise) * 0.25);
    vec2 nearer = ahead.x < behind.x ? ahead : behind;
    float share = nearer.y * rise > 0.0 ? 0.5 - nearer.x / (ahead.x + behind.x) : 0.0;

    // Specks, hairlines and diagonals have no steps to go by, and are softened as much as they stand out.
    float standsOut = min(abs(dot(sides, vec4(0.25))) / max(abs(rise), Contrast), 1.0);
    result = colorAt(gl_FragCoord.xy + across * max(share, min(standsOut * standsOut, 0.4)));
}
#endif
