in vec3 lit;
#ifdef BLENDED
in vec2 opacity;
#endif
#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
in vec3 sunShare;
in vec3 inShadowMap;
#endif
#ifdef TEXTURED
uniform sampler2D mainTexture;
in vec2 uv;
#endif
#ifdef HAZY
in vec3 fromEye;
#endif
#ifdef DISSOLVING
uniform float presence;
#endif

out vec4 result;

#ifdef DISSOLVING
// Each pixel of a block of 4 by 4 goes at its own share of presence, so that the ones left are spread evenly.
float dissolvesBelow(vec2 pixel)
{
    const float order[16] = float[16](
        0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
    ivec2 cell = ivec2(mod(pixel, 4.0));
    return (order[cell.x + cell.y * 4] + 0.5) / 16.0;
}
#endif

void main()
{
#ifdef DISSOLVING
    if (presence < dissolvesBelow(gl_FragCoord.xy))
        discard;
#endif
    result = vec4(lit, 1.0);
#ifdef SHADOWED
    // Shadows thin out towards the map's rim, so that none is seen to begin.
    vec2 fromMiddle = inShadowMap.xy * 2.0 - 1.0;
    float reach = clamp((1.0 - dot(fromMiddle, fromMiddle)) * 2.5, 0.0, 1.0);
    result.rgb -= sunShare * (1.0 - texture(shadowMap, inShadowMap)) * reach;
#endif
#ifdef TEXTURED
    vec4 texel = texture(mainTexture, uv);
    #ifdef BLENDED
    result *= texel;
    #else
    result.rgb *= texel.rgb + 1.0 - texel.a;
    #endif
#endif
#ifdef HAZY
    float range = length(fromEye);
    vec4 haze = hazeTowards(fromEye, range);
    #ifdef BLENDED
    result *= 1.0 - haze.a;
    #else
    result = vec4(mix(min(result.rgb, 1.0), haze.rgb, haze.a), 1.0) * presenceAt(range);
    #endif
#endif
#ifdef BLENDED
    result *= opacity.xxxy;
#endif
}
