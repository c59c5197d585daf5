layout(location = 0) in vec4 position;
layout(location = 1) in vec4 colorIn;

out vec4 color;

// The engine hands over design pixels times w; the card wants -w to w across the view.
void main()
{
    color = colorIn;
    gl_Position = vec4(position.xy * (2.0 / DESIGN_SIZE) - position.w, position.z, position.w);
}
