// The graded sky with the sun in it, behind everything else.

uniform vec3 forward, right, up;

noperspective between vec3 ray;

#ifdef VERTEX

void main()
{
    gl_Position = vec4(position, 1.0);
    ray = forward + right * position.x + up * position.y;
}

#else

void main()
{
    vec3 direction = normalize(ray);
    float low = 1.0 - max(direction.y, 0.0);
    vec3 sky = mix(zenith.rgb, air(direction), low * low * low);

    float fromSun = 1.0 - dot(direction, toSun);
    float glow = 0.45 / (1.0 + fromSun * 30.0) + 0.7 / (1.0 + fromSun * 900.0);
    float disc = 1.0 - smoothstep(0.00018, 0.00034, fromSun);
    sky = mix(sky, vec3(0.6) + sun.rgb * 0.62, min(glow, 1.0) * min(4.0 - 4.0 * low, 1.0)) + disc;

    // A grain of half a shade hides the steps of the gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(sky + grain / 255.0, 1.0);
}

#endif
