// One triangle over the whole screen, behind everything.

PASS vec2 onScreen;

#ifdef VERTEX

void main()
{
    onScreen = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(onScreen, 1, 1);
}

#else

out vec4 pixel;

uniform vec4 rise, spread, horizon, zenith;

void main()
{
    vec3 ray = vec3(onScreen, 1);
    float low = 1.0 - max(dot(ray, rise.xyz) / length(ray * spread.xyz), 0.0);
    pixel = mix(zenith, horizon, low * low * low);
}

#endif
