// Passes over a whole picture: DEFOCUS, FINISH, SMOOTH_EDGES, or else a plain copy.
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

vec4 graded(vec3 colour) {
    colour = mix(vec3(luma(colour)), colour, saturation);
    colour = mix(colour, colour * colour * (3 - 2 * colour), .25);
    vec2 centre = uv - .5;
    return vec4(colour * mix(vec3(1), vec3(.62, .58, .72), smoothstep(.14, .58, dot(centre, centre)) * vignette), 1);
}

#if defined DEFOCUS
void main() {
    vec3 sum = vec3(0);
    for (int i = 0; i < 16; i++)
        sum += texture(picture, uv + vec2(cos(i * 2.4), sin(i * 2.4)) * sqrt((i + .5) / 16) * radius).rgb;
    pixel = vec4(sum / 16, 1);
}
#elif defined FINISH
// The same taps blur the top and bottom of the picture like a tilted lens, and find the edges between them.
void main() {
    float blur = smoothstep(.3, .55, abs(uv.y - .48)) * tiltShift, r = blur * 1.3;
#ifdef MARK_EDGES
    vec3 centre = at(vec2(0, r)), a = at(vec2(.5 + r, .5 - r * 1.2)), b = at(vec2(-.5 - r, -.5 - r * .2));
    gl_FragDepth = abs(luma(a - centre)) + abs(luma(b - centre)) > .03 && blur < .4 ? 1 : 0;
#else
    vec3 centre = at(vec2(0, r)), a = at(vec2(r, -r * .5)), b = at(vec2(-r, -r * .5));
#endif
    pixel = graded(mix(centre, (a + b) * .5, min(blur * 1.6, .66)));
}
#elif defined SMOOTH_EDGES
// A stair step is smoothed by walking along it to both ends, and blending across it more the nearer an end lies.
void main() {
    vec3 centre = at(vec2(0));
    float here = luma(centre);
    vec4 corners = vec4(luma(at(vec2(-.5, -.5))), luma(at(vec2(.5, -.5))), luma(at(vec2(-.5, .5))), luma(at(vec2(.5, .5))));
    vec2 sideways = abs(vec2(corners.y + corners.w, corners.x + corners.z) - 2 * here);
    vec2 upright = abs(vec2(corners.z + corners.w, corners.x + corners.y) - 2 * here);
    bool level = max(upright.x, upright.y) >= max(sideways.x, sideways.y);
    vec2 along = level ? vec2(1, 0) : vec2(0, 1), sides = level ? upright : sideways;
    vec2 across = along.yx * (sides.x > sides.y ? 1 : -1);
    vec3 other = at(across);
    float rise = luma(other) - here, middle = here + rise * .5;
    vec2 reach = vec2(0), change = vec2(0), walking = vec2(1);
    for (float stride = 1; stride < 5; stride++) {
        reach += walking * stride;
        change = (vec2(luma(at(across * .5 - along * reach.x)), luma(at(across * .5 + along * reach.y))) - middle) * sign(rise);
        walking *= vec2(lessThan(abs(change), vec2(abs(rise) * .25)));
    }
    bool stepsTowardHere = (reach.x < reach.y ? change.x : change.y) > 0;
    float blend = stepsTowardHere ? .5 - (min(reach.x, reach.y) - .5) / (reach.x + reach.y - 1) : 0;
    pixel = graded(mix(centre, other, max(blend, .12)));
}
#else
void main() {
    pixel = texture(picture, uv);
}
#endif
#endif
