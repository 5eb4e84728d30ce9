// Without a graphics card, a shader that does no more than multiply a texel by a uniform runs several times as fast.
in vec2 texel;
in vec4 shade;

uniform sampler2D picture;
uniform vec4 tint;

out vec4 result;

void main()
{
#if defined(PLAIN)
    result = texture(picture, texel);
#elif defined(TINTED)
    result = texture(picture, texel) * tint;
#elif defined(SOLID)
    result = tint;
#else
    // The clamp keeps this one off that fast path, on which Mesa 22 gets the colours of corners wrong.
    result = texture(picture, texel) * max(shade, 0.0);
#endif
}
