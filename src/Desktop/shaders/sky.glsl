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
    float low = 1.0 - dot(ray, rise.xyz) / length(ray * spread.xyz);

    // An earthy colour below the horizon keeps a hairline crack in the ground from sparkling.
    pixel = low > 1.02 ? vec4(0.55, 0.62, 0.35, 1) : mix(zenith, horizon, min(low * low * low, 1.0));
}

#endif
