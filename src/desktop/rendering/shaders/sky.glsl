// The graded sky with the sun in it, behind everything else. What changes slowly is worked out for each vertex of a
// grid; a pixel only adds the sun's disc and the glare close around it.

uniform vec3 forward, right, up;

noperspective between vec3 sky, besideSun;

vec3 glare() { return vec3(0.6) + sun.rgb * 0.62; }

#ifdef VERTEX

void main()
{
    gl_Position = vec4(position, 1.0);
    vec3 direction = normalize(forward + right * position.x + up * position.y);
    float low = 1.0 - max(direction.y, 0.0);
    float glow = 0.45 / (1.0 + (1.0 - dot(direction, toSun)) * 30.0);
    sky = mix(mix(zenith.rgb, air(direction), low * low * low), glare(), glow * min(4.0 - 4.0 * low, 1.0));
    besideSun = direction - toSun;
}

#else

void main()
{
    float fromSun = dot(besideSun, besideSun);
    float disc = clamp((0.00068 - fromSun) * 3000.0, 0.0, 1.0);

    // A grain of half a shade hides the steps of the gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(mix(sky, glare(), 1.0 / (1.0 + fromSun * 600.0)) + (disc + grain / 255.0), 1.0);
}

#endif
