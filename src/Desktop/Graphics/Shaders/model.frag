in vec4 shade;
in vec4 glow;
in vec2 texel;
in vec3 facing, halfway;

uniform sampler2D picture;
uniform vec4 fog, surface, finish;

out vec4 result;

void main()
{
    vec4 color = shade;
    vec3 light = glow.rgb;
#ifdef TEXTURED
    color *= texture(picture, texel);
#endif
#ifdef GLOSSY
    // Schlick's stand-in for a power.
    float aligned = clamp(dot(facing, halfway) * inversesqrt(dot(facing, facing) * dot(halfway, halfway)), 0.0, 1.0);
    float highlight = aligned / (finish.w - finish.w * aligned + aligned);
    light += finish.z * highlight * highlight;
#endif
    vec3 lit = mix(color.rgb + light * color.a, fog.rgb * color.a * surface.w, clamp(glow.a, 0.0, 1.0) * fog.a);
    result = vec4(lit, color.a * surface.w);
}
