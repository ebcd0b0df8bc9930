// Passes over a whole picture: DEFOCUS, FINISH, or else a plain copy.
varying vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main() {
    uv = position.xy * .5 + .5;
    gl_Position = vec4(position.xy, 1, 1);
}
#else
uniform sampler2D picture;
uniform vec2 radius, texel;
uniform float tiltShift, vignette, saturation;
out vec4 pixel;

vec3 at(vec2 offset) {
    return texture(picture, uv + offset * texel).rgb;
}

float luma(vec3 colour) {
    return dot(colour, vec3(.3, .59, .11));
}

void main() {
#if defined DEFOCUS
    vec3 sum = vec3(0);
    for (int i = 0; i < 16; i++)
        sum += texture(picture, uv + vec2(cos(i * 2.4), sin(i * 2.4)) * sqrt((i + .5) / 16) * radius).rgb;
    pixel = vec4(sum / 16, 1);
#elif defined FINISH
    // The same four taps find edges in the focus band and widen into a tilt-shift blur outside it.
    float blur = smoothstep(.3, .55, abs(uv.y - .48)) * tiltShift, r = .5 + blur * .9;
    vec3 a = at(vec2(-r, -r)), b = at(vec2(r, -r)), c = at(vec2(-r, r)), d = at(vec2(r, r));
#ifdef SMOOTH_EDGES
    vec2 edge = vec2(luma(c + d - a - b), luma(a + c - b - d));
    vec2 along = clamp(edge / (min(abs(edge.x), abs(edge.y)) + .06), -2.5, 2.5) * .36;
    vec3 sharp = (at(along) + at(-along)) * .5;
#else
    vec3 sharp = at(vec2(0));
#endif
    vec3 colour = mix(sharp, (a + b + c + d) * .25, min(blur * .6, 1));
    colour = mix(vec3(luma(colour)), colour, saturation);
    colour = mix(colour, colour * colour * (3 - 2 * colour), .25);
    vec2 centre = uv - .5;
    pixel = vec4(colour * mix(vec3(1), vec3(.62, .58, .72), smoothstep(.14, .58, dot(centre, centre)) * vignette), 1);
#else
    pixel = texture(picture, uv);
#endif
}
#endif
