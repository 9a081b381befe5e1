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

void main()
{
    vec3 colour = texture(picture, uv).rgb;
    result = vec4(colour, copy[0].z);
}
#endif
