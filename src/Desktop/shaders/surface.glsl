// Every mesh. Light is worked out for each vertex; a pixel only chooses between sun and shade.

PASS vec4 shade;    // the colour out of the sun; how much it darkens at the ground
PASS vec4 sunlit;   // what the sun adds; height above the ground
#ifdef SHADOWS
PASS vec3 inSunSpace;
#endif
#ifdef TEXTURED
PASS vec2 uv;
PASS vec3 veil;     // haze and emission, which the texture must not colour
#endif
#ifdef TRANSPARENT
PASS float alpha;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndFinish;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 texCoord;
layout(location = 4) in mat3x4 pose;
layout(location = 7) in vec4 tint;

uniform mat4 projection, toSunSpace;
uniform vec4 eye, toSun, sun, above, below, haze, paint, tiling;
uniform vec4 emission;  // alpha: whether vertex colours are used

void main()
{
    vec3 world = vec4(position, 1) * pose;
    gl_Position = projection * vec4(world, 1);
    vec4 base = paint * tint * mix(vec4(1), color, emission.a);
    vec3 added = emission.rgb;

#ifdef UNLIT
    shade = vec4(base.rgb, 0);
    sunlit = vec4(0);
#else
    vec3 scaleSquared = pose[0].xyz * pose[0].xyz + pose[1].xyz * pose[1].xyz + pose[2].xyz * pose[2].xyz;
    vec3 normal = normalize(vec4(normalAndFinish.xyz / scaleSquared, 0) * pose);
    float gloss = max(normalAndFinish.w, 0.0), glow = max(-normalAndFinish.w, 0.0);
    float range = distance(eye.xyz, world);
    vec3 toEye = (eye.xyz - world) / range;

    // A warm fill from the west keeps the sides that are turned from the sun cheerful, and tells them apart.
    vec3 ambient = mix(below.rgb, above.rgb, normal.y * 0.5 + 0.5) * (1.0 + 0.1 * min(normal.y, 0.0));
    ambient += vec3(0.42, 0.36, 0.3) * sun.r * max(0.3 * normal.z - 0.95 * normal.x, 0.0);
    float facing = max(dot(normal, toSun.xyz), 0.0);

    // Shiny things mirror a bright sky above a dark ground.
    float mirrored = smoothstep(-0.5, 0.6, reflect(-toEye, normal).y);
    ambient *= 1.0 + gloss * (0.34 * mirrored - 0.08);
    float highlight = max(dot(normal, normalize(toSun.xyz + toEye)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;

    float hazy = 0.8 * (1.0 - exp2(-max(range - 20.0, 0.0) / 260.0));
    float lit = (1.0 - glow) * (1.0 - hazy);
    shade = vec4(base.rgb * (ambient * lit + glow * (1.0 - hazy)), 0.24 * lit * (1.0 - max(normal.y, 0.0)));
    sunlit = vec4(sun.rgb * (base.rgb * facing * (1.0 - 0.3 * gloss) + 0.6 * gloss * highlight * highlight) * lit, world.y);
    added += haze.rgb * hazy;
#ifdef SHADOWS
    inSunSpace = (toSunSpace * vec4(world + normal * 0.045, 1)).xyz;
#endif
#endif

#ifdef TEXTURED
    uv = texCoord * tiling.xy + tiling.zw;
    veil = added;
#else
    shade.rgb += added;
#endif
#ifdef TRANSPARENT
    alpha = base.a;
#endif
}

#else

out vec4 pixel;

uniform sampler2D picture;
uniform sampler2DShadow nearShadows, farShadows;
uniform vec4 nearMapping, farMapping;
uniform vec4 depthShifts;   // near, far

#ifdef SHADOWS
// Shadows fade out towards the rim of their map. Four looks a little apart smooth the steps of its texels, in both maps: the boxes,
// carts and animals on the yards and pads cast into the near map, and one look there left their shadows stair-stepped.
float sunshine(sampler2DShadow map, vec4 mapping, float depthShift)
{
    vec3 at = vec3(inSunSpace.xy * mapping.xy + mapping.zw, inSunSpace.z + depthShift);
    vec3 nudge = vec3(0.6 / vec2(textureSize(map, 0)), 0), across = nudge * vec3(1, -1, 0);
    float light = (texture(map, at + nudge) + texture(map, at - nudge) + texture(map, at + across) + texture(map, at - across)) / 4.0;
    vec2 offCentre = abs(at.xy - 0.5);
    return max(light, min(max(offCentre.x, offCentre.y) * 20.0 - 9.0, 1.0));
}
#endif

void main()
{
    float light = 1.0;
#ifdef SHADOWS
    light = sunshine(nearShadows, nearMapping, depthShifts.x);
#ifndef INDOORS
    light *= sunshine(farShadows, farMapping, depthShifts.y);
#endif
#endif
    float low = clamp(1.0 - sunlit.w, 0.0, 1.0);
    pixel = vec4((shade.rgb + sunlit.rgb * light) * (1.0 - shade.w * low * low), 1);
#ifdef TEXTURED
    pixel = pixel * texture(picture, uv) + vec4(veil, 0);
#endif
#ifdef TRANSPARENT
    pixel = vec4(pixel.rgb, 1) * pixel.a * alpha;
#endif
}

#endif
