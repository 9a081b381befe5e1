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
// Away from edges both samples fall on the pixel itself.
vec3 seen()
{
    float a = brightness(vec2(-0.5, -0.5)), b = brightness(vec2(0.5, -0.5));
    float c = brightness(vec2(-0.5, 0.5)), d = brightness(vec2(0.5, 0.5));
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    float contrast = length(along) + 0.00001;
    along /= contrast;
    float reach = clamp(1.4 - 3.0 * min(abs(along.x), abs(along.y)), 0.55, 1.4) * smoothstep(0.03, 0.08, contrast);
    vec2 offset = along * reach * copy[0].xy;
    return (texture(picture, uv + offset).rgb + texture(picture, uv - offset).rgb) * 0.5;
}
#else
vec3 seen()
{
    return texture(picture, uv).rgb;
}
#endif

void main()
{
    result = vec4(seen(), copy[0].z);
}
#endif
