layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 meshUv;
layout(location = 3) in vec4 color;

uniform mat4 placement;
uniform mat4 normalPlacement;
uniform vec4 tint;
uniform vec4 textureFrame; // tiling, offset
uniform vec3 style;        // unlit, triplanar, additive

out vec3 lit;
#ifdef BLENDED
out vec2 opacity; // what the colour is multiplied by, and how much it covers
#endif
#ifdef SHADOWED
out vec3 sunShare;
out vec3 inShadowMap;
#endif
#ifdef TEXTURED
out vec2 uv;
#endif
#ifdef HAZY
out vec3 fromEye;
#endif

void main()
{
    vec4 world = placement * vec4(position, 1.0);
    gl_Position = worldToClip * world;

    vec3 facing = normalize(mat3(normalPlacement) * normal);
    float towardsSun = dot(facing, sunDirection.xyz);
    float sun = clamp(towardsSun * 1.3, 0.0, 1.0) * (1.0 - style.x);
    vec3 ambient = shade.rgb;
#ifndef SIMPLIFIED
    // The sky lights from above and the land throws some sun back, so that shapes keep their form in the shade.
    ambient *= 0.97 + 0.1 * facing.y + 0.1 * min(towardsSun, 0.0) + 0.04 * abs(facing.z);
#endif
    vec4 base = color * tint;
    vec3 direct = base.rgb * (sunlight.rgb - ambient) * sun;
    lit = base.rgb * mix(ambient, vec3(1.0), style.x) + direct;

#ifdef BLENDED
    opacity = base.a * vec2(1.0, 1.0 - style.z);
#endif
#ifdef SHADOWED
    sunShare = direct;
    inShadowMap = (worldToShadow * (world + vec4(facing * 0.004, 0.0))).xyz;
#endif
#ifdef TEXTURED
    vec3 axis = abs(facing);
    vec2 projected = axis.y >= max(axis.x, axis.z) ? world.xz : axis.x > axis.z ? world.zy : world.xy;
    uv = (mix(meshUv, projected, style.y) * textureFrame.xy + textureFrame.zw) * vec2(1.0, -1.0);
#endif
#ifdef HAZY
    fromEye = world.xyz - eye.xyz;
#endif
}
