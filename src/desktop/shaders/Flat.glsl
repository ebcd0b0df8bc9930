// Unlit pictures: the interface, particles and text. Everything is premultiplied, so an alpha of zero adds light.
varying vec2 uv;
varying vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePosition;
layout(location = 2) in vec4 colour;
uniform mat4 transform;

void main() {
    uv = texturePosition;
    tint = colour;
    gl_Position = transform * vec4(position, 1);
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main() {
    pixel = texture(picture, uv) * tint;
}
#endif
