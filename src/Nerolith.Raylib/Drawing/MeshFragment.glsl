// The engine has lit and premultiplied the colour at each corner.
in vec4 color;

out vec4 pixel;

void main()
{
    pixel = color;
}
