// Draws a finished picture again: as it is, or blurred along one axis.

uniform sampler2D image;
uniform vec2 stride;

noperspective between vec2 point;

#ifdef VERTEX

void main()
{
    gl_Position = vec4(position, 1.0);
    point = uv;
}

#elif defined(BLUR)

vec4 pair(float texels)
{
    return texture(image, point + stride * texels) + texture(image, point - stride * texels);
}

// A bell curve over thirteen texels; each lookup falls between two and takes both.
void main()
{
    pixel = texture(image, point) * 0.16 + pair(1.44) * 0.26 + pair(3.36) * 0.125 + pair(5.3) * 0.035;
}

#else

void main()
{
    pixel = texture(image, point);
}

#endif
