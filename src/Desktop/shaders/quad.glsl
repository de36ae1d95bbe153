// A piece of the UI's atlas, whose colours are premultiplied.

PASS vec2 uv;
flat PASS vec4 tint;

#ifdef VERTEX

layout(location = 0) in vec3 topLeft;
layout(location = 1) in vec3 across;
layout(location = 2) in vec3 down;
layout(location = 3) in vec4 area;
layout(location = 4) in vec4 color;

uniform mat4 projection;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = projection * vec4(topLeft + across * corner.x + down * corner.y, 1);
    uv = mix(area.xy, area.zw, corner);
    tint = vec4(color.rgb, 1) * color.a;
}

#else

out vec4 pixel;

uniform sampler2D picture;

void main()
{
    pixel = texture(picture, uv) * tint;
}

#endif
