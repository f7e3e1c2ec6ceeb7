// Meshes. The light is worked out for each vertex; a pixel only chooses how much of the sun reaches it.

uniform mat4 pose, toShadowMap;
uniform vec4 tint;
uniform vec3 eye;
uniform float lit, shadowLift;
uniform sampler2D image;
uniform sampler2DShadow shadowMap;

between vec2 imagePoint;
between vec3 shadowPoint, inShade, fromSun, veil;

#ifdef VERTEX

void main()
{
    vec3 place = (pose * vec4(position, 1.0)).xyz;
    vec3 x = pose[0].xyz, y = pose[1].xyz, z = pose[2].xyz;
    vec3 facing = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal);
    gl_Position = toClip * vec4(place, 1.0);

    // The haze takes its share of the paint, and puts its veil in that place.
    float clear = exp2(-gl_Position.w * hazeDensity);
    vec4 paint = color * tint * vec4(vec3(clear), 1.0);
    veil = air(normalize(place - eye)) * (1.0 - clear);

    imagePoint = uv;
    shadowPoint = (toShadowMap * vec4(place + facing * shadowLift, 1.0)).xyz;
#ifdef GLOW
    inShade = paint.rgb * paint.a;
#else
    // The sky is brighter on the sun's side, which keeps the faces of a box apart in the shade.
    float sunward = dot(facing, toSun);
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5) * (1.0 + 0.1 * sunward);
    inShade = paint.rgb * mix(vec3(1.0), ambient, lit);
    fromSun = paint.rgb * sun.rgb * (max(sunward, 0.0) * lit);
#endif
}

#else

float sunlight()
{
#ifdef SOFT_SHADOWS
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            sum += texture(shadowMap, shadowPoint + vec3(vec2(x, y) * texel, 0.0));
    return sum / 9.0;
#elif defined(SHADOWS)
    return texture(shadowMap, shadowPoint);
#elif defined(IN_THE_SUN)
    return 1.0;
#else
    return 0.0;
#endif
}

void main()
{
#ifdef TEXTURED
    vec4 texel = texture(image, imagePoint);
#else
    vec4 texel = vec4(1.0);
#endif
#ifdef GLOW
    pixel = vec4(texel.rgb * inShade * texel.a, 0.0);
#else
    pixel = vec4(texel.rgb * (inShade + fromSun * sunlight()) + veil, 1.0);
#endif
}

#endif
