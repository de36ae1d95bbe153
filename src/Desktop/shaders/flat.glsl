// A mesh's bare shape: for shadow maps, or in one colour for outlines.

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 4) in mat3x4 pose;
layout(location = 7) in vec4 shift;  // outlines pass a step across the screen in place of a tint

uniform mat4 projection;
uniform vec4 eye;
uniform vec4 lift;  // x, y: metres by which to come nearer for each square metre of the distance, and the most

void main()
{
    vec3 world = vec4(position, 1) * pose;
#ifdef OUTLINE
    float away = distance(world, eye.xyz);
    world = mix(world, eye.xyz, min(min(lift.x * away * away, lift.y) / away, 0.5));
    gl_Position = projection * vec4(world, 1);
    gl_Position.xy += shift.xy * gl_Position.w;
#else
    gl_Position = projection * vec4(world, 1);
#endif
}

#else

out vec4 pixel;

uniform vec4 line;

void main()
{
    pixel = line;
}

#endif
