// Depth alone for the shadow map; with AS_COLOUR, a picture of the depth that can be blurred.
#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 transform;

void main() {
    gl_Position = transform * vec4(position, 1);
}
#elif defined AS_COLOUR
out vec4 pixel;

void main() {
    pixel = vec4(gl_FragCoord.zzz, 1);
}
#else
void main() {
}
#endif
