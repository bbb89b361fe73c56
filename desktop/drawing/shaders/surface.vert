layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 rig; // bone, second bone, its weight, glow

uniform vec4 tint;
uniform vec4 uvTransform;
uniform vec4 options; // x: hazed; y: additive; z: transparent

// Three rows for each bone; a mesh without bones has one set.
uniform vec4 rows[ROW_COUNT];

out vec4 shaded;
out vec2 hazeAndCover;
#ifdef TEXTURED
out vec2 texel;
#endif
#ifdef LIT
out vec3 sunlit;
out vec3 shadowPlace;
#endif

void main() {
#ifdef SKINNED
    ivec2 first = ivec2(rig.xy) * 3;
    float weight = rig.z / 255.0;
    mat3x4 toWorld = mat3x4(
        mix(rows[first.x], rows[first.y], weight),
        mix(rows[first.x + 1], rows[first.y + 1], weight),
        mix(rows[first.x + 2], rows[first.y + 2], weight));
#else
    mat3x4 toWorld = mat3x4(rows[0], rows[1], rows[2]);
#endif
    vec3 place = vec4(position, 1.0) * toWorld;
    gl_Position = worldToClip * vec4(place, 1.0);

    vec4 paint = color * tint;
    float alpha = mix(1.0, paint.a, options.z);
    float glow = rig.w / 255.0;
    hazeAndCover = vec2((gl_Position.w * hazeRange.x + hazeRange.y) * options.x, 1.0 - options.y);
#ifdef TEXTURED
    texel = uv * uvTransform.xy + uvTransform.zw;
#endif
#ifdef LIT
    vec3 facing = normalize(vec4(normal, 0.0) * toWorld);
    float sun = dot(facing, towardsSun.xyz);

    // Light that bounces back from the sunny side keeps the walls in shade apart from one another.
    float bounce = 1.0 + 0.09 * dot(facing.xz, towardsSun.zx * vec2(1.0, -1.0)) + 0.07 * sun;
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5) * bounce;
#ifdef SKINNED
    // A rim of sky light lifts people off the scenery.
    float rim = 1.0 - max(dot(facing, normalize(eye.xyz - place)), 0.0);
    ambient += skyLight.rgb * (0.08 + 0.4 * rim * rim * rim);
#endif
    shaded = vec4(paint.rgb * mix(ambient, vec3(1.0), glow), alpha);
    sunlit = paint.rgb * sunColor.rgb * (max(sun, 0.0) * (1.0 - glow));
    shadowPlace = (worldToPlan * vec4(place + facing * towardsSun.w, 1.0)).xyz;
#else
    shaded = vec4(paint.rgb, alpha);
    hazeAndCover.y *= 1.0 - glow;
#endif
}
