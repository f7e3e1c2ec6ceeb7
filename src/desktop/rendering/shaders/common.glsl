// Stands before every shader. A shader's file holds both of its stages; "between" marks what passes from the
// vertex stage to the fragment stage, whose result is "pixel".

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
#endif

uniform mat4 toClip;
uniform vec3 toSun;
uniform vec4 sun, skyLight, groundLight, zenith, haze;
uniform float hazeDensity;

// The colour of the air in a direction: the haze, warmer towards the sun.
vec3 air(vec3 direction)
{
    float sunward = max(dot(direction, toSun), 0.0);
    sunward *= sunward;
    return mix(haze.rgb, vec3(0.55) + sun.rgb * 0.6, sunward * sunward * 0.55);
}
