// Everything but the highlight is lit by the vertex: without a graphics card, work by the pixel is what a frame costs.
// Models drawn together come already placed in the world and tinted, and are drawn with toWorld unmoved and tint white:
// a matrix looked up for each vertex costs the software driver more than placing them beforehand.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 toWorld;
uniform vec4 tint;
uniform mat4 toClip;
uniform vec4 eye;       // a place, or with w = 0 the direction towards an orthographic camera
uniform vec4 toSun, sun, sky, ground, rim;
uniform vec4 fogPlane;  // its product with a place is how far that lies into the fog
uniform vec4 emissive;
uniform vec4 surface;   // lit, double-sided, fogged, covering (not additive): each 0 or 1
uniform vec4 finish;    // texture offset, highlight strength, highlight tightness

out vec4 shade;
out vec4 glow;          // light that the texture does not colour; a is the depth of fog
out vec2 texel;
out vec3 facing, halfway;

void main()
{
    vec4 place = toWorld * vec4(position, 1.0);
    mat3 axes = mat3(toWorld);
    vec3 squares = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 toEye = normalize(eye.xyz - place.xyz * eye.w);
    facing = normalize(axes * (normal / max(squares, 1e-12)));
    if (surface.y > 0.0 && dot(facing, toEye) < 0.0)
        facing = -facing;

    // The sun wraps a little past the terminator, which keeps round shapes soft.
    float sunlit = max((dot(facing, toSun.xyz) + 0.25) / 1.25, 0.0);
    vec3 light = mix(ground.rgb, sky.rgb, facing.y * 0.5 + 0.5) + sun.rgb * sunlit;

    // Level ground is seen edge-on all the way to the horizon, and must not take the rim.
    float edge = 1.0 - max(dot(facing, toEye), 0.0);
    float rimmed = edge * edge * (1.0 - facing.y * facing.y) * surface.x;

    vec4 paint = color * tint;
    shade = vec4(paint.rgb * mix(vec3(1.0), light, surface.x) * paint.a, paint.a);
    glow = vec4(emissive.rgb + rim.rgb * rimmed, dot(fogPlane, place) * surface.z);
    texel = uv + finish.xy;
    halfway = toSun.xyz + toEye;
    gl_Position = toClip * place;
}
