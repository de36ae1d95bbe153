// Finds which way an edge runs through each pixel from the brightness at its four corners, and averages along it.

PASS vec2 uv;

#ifdef VERTEX

void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0, 1);
}

#else

out vec4 pixel;

uniform sampler2D picture;
uniform vec4 texel;

// Signs lower the alpha. Their letters are smooth already, and blurring would only make them hard to read.
float alpha = 1.0;

float brightness(vec2 corner)
{
    vec4 color = texture(picture, uv + corner * texel.xy);
    alpha = min(alpha, color.a);
    return dot(color.rgb, vec3(0.3, 0.5, 0.2));
}

void main()
{
#ifdef COPY
    pixel = texture(picture, uv);
#else
    float a = brightness(vec2(-0.5, -0.5)), b = brightness(vec2(0.5, -0.5)), c = brightness(vec2(-0.5, 0.5)), d = brightness(vec2(0.5, 0.5));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -4.0, 4.0) * texel.xy * 0.3 * step(0.98, alpha);
    pixel = vec4((texture(picture, uv + along) + texture(picture, uv - along)).rgb / 2.0, 1);
#endif
}

#endif
