// Flat pictures, already placed on the screen.

uniform sampler2D image;

noperspective between vec2 point;
noperspective between vec4 paint;

void main()
{
#ifdef VERTEX
    gl_Position = vec4(position, 1.0);
    point = uv;
    paint = color;
#else
    vec4 shown = texture(image, point) * paint;
    pixel = vec4(shown.rgb * shown.a, shown.a);
#endif
}
