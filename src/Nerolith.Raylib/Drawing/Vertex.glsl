layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uvIn;
layout(location = 2) in vec4 colorIn;
layout(location = 3) in vec3 lookIn;
layout(location = 4) in float maskingIn;

out vec2 uv;
out vec4 color;
flat out vec3 look;
out vec2 maskUv;
flat out vec4 maskWeights;

// What to multiply the masks' three channels by, and what to add, to get a pixel's coverage.
vec4 weightsOf(int masking)
{
    if (masking == 0) return vec4(0.0, 0.0, 0.0, 1.0);
    vec3 channel = vec3(equal(ivec3((masking - 1) / 2), ivec3(0, 1, 2)));
    return masking % 2 == 1 ? vec4(channel, 0.0) : vec4(-channel, 1.0);
}

void main()
{
    uv = uvIn;
    color = colorIn;
    look = lookIn;
    maskUv = position / DESIGN_SIZE;
    maskWeights = weightsOf(int(maskingIn));
    gl_Position = vec4(maskUv * 2.0 - 1.0, 0.0, 1.0);
}
