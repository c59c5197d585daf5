// Colours are premultiplied. The test harness has the same rules in C#: keep SoftwareRaster in step.
uniform sampler2D page;
uniform sampler2D masks;

in vec2 uv;
in vec4 color;
flat in vec3 look; // highlight, grey, edge
in vec2 maskUv;
flat in vec4 maskWeights;

out vec4 pixel;

// Goes by the less shrunken direction, so that the squeezed middle of a sliced picture matches its borders; leans to
// the larger level, which is crisper; and stops at the last level in which a page's pictures do not touch.
float mipLevel()
{
    vec2 texels = uv * vec2(textureSize(page, 0));
    vec2 across = dFdx(texels), down = dFdy(texels);
    float squared = min(dot(across, across), dot(down, down));
    return step(2.15 * 2.15, squared) + step(4.3 * 4.3, squared);
}

void main()
{
#if DISTANCE_FIELD
    float perPixel = length(dFdx(uv) * FIELD_SLOPE);
    vec4 texel = vec4(clamp((texture(page, uv).a - look.z) / perPixel + 0.5, 0.0, 1.0));
#else
    vec4 texel = textureLod(page, uv, mipLevel());
#endif
#if RESTYLED
    texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), look.y);
    texel.rgb = mix(texel.rgb, vec3(texel.a), look.x);
#endif
#if MASKED
    texel *= dot(vec4(texture(masks, maskUv).rgb, 1.0), maskWeights);
#endif
    pixel = texel * color;
}
