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

out vec4 result;

void main()
{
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
