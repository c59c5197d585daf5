// Colours are premultiplied. The test harness has the same rules in C#: keep SoftwareRaster in step.
uniform sampler2D page;
uniform sampler2D masks;

in vec2 uv;
in vec4 color;
flat in vec3 look; // highlight, grey, edge
in vec2 maskUv;
flat in vec4 maskWeights;

out vec4 pixel;

void main()
{
    vec4 texel = texture(page, uv);
#if DISTANCE_FIELD
    float slope = max(length(vec2(dFdx(texel.a), dFdy(texel.a))), 0.001);
    texel = vec4(clamp((texel.a - look.z) / slope + 0.5, 0.0, 1.0));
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
