// Copies a picture over the whole target, smoothing its edges on the way if asked to.

// The size of a texel, the opacity, and 1 to keep the picture's way up or -1 to turn it over.
uniform vec4 copy[1];
PASSED vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4((uv * 2.0 - 1.0) * vec2(1.0, copy[0].w), 0.0, 1.0);
}

#else
uniform sampler2D picture;
out vec4 result;

#ifdef SMOOTHED
float brightness(vec2 texels)
{
    return dot(texture(picture, uv + texels * copy[0].xy).rgb, vec3(0.3, 0.55, 0.15));
}

// Finds which way an edge runs from the four corners of the pixel, and blurs along it, further the straighter it is.
vec3 smoothed(vec3 plain)
{
    float a = brightness(vec2(-0.5, -0.5)), b = brightness(vec2(0.5, -0.5));
    float c = brightness(vec2(-0.5, 0.5)), d = brightness(vec2(0.5, 0.5));
    float least = min(min(a, b), min(c, d)), most = max(max(a, b), max(c, d));
    if (most - least < 0.03) return plain;

    vec2 along = normalize(vec2(a + b - c - d, b + d - a - c) + 0.00001);
    vec2 near = along * 0.5 * copy[0].xy;
    vec2 far = clamp(along / (min(abs(along.x), abs(along.y)) * 8.0 + 0.001), -2.0, 2.0) * copy[0].xy;
    vec3 narrow = (texture(picture, uv + near).rgb + texture(picture, uv - near).rgb) * 0.5;
    vec3 wide = narrow * 0.5 + (texture(picture, uv + far).rgb + texture(picture, uv - far).rgb) * 0.25;
    float result = dot(wide, vec3(0.3, 0.55, 0.15));
    return result < least || result > most ? narrow : wide;
}
#endif

void main()
{
    vec3 colour = texture(picture, uv).rgb;
#ifdef SMOOTHED
    colour = smoothed(colour);
#endif
    result = vec4(colour, copy[0].z);
}
#endif
