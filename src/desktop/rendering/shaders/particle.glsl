// A soft round dot; its colour is premultiplied.

between vec2 fromMiddle;
between vec4 paint;

void main()
{
#ifdef VERTEX
    gl_Position = toClip * vec4(position, 1.0);
    fromMiddle = uv;
    paint = color;
#else
    pixel = paint * smoothstep(0.0, 0.85, 1.0 - dot(fromMiddle, fromMiddle));
#endif
}
