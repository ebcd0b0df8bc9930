// Lit meshes. Light is worked out per vertex, and only shadow and occlusion per pixel.
// Colours are squared on the way in and rooted on the way out: a gamma of two is close enough, and cheap.
varying vec3 ambient, direct;
#ifdef SHADOWS
varying vec3 inSun;
#endif
#ifdef OCCLUSION
varying vec3 fromAbove;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 facing;
layout(location = 2) in vec4 colour; // The alpha is how much the surface glows.
uniform mat4 model, viewProjection, sunMatrix, skyMatrix;
uniform vec3 eye, toSun, sunLight, skyLight, groundLight;
uniform vec3 tint, emission;
uniform float extraGlow, gloss, shadowTexel;

void main() {
    vec3 world = (model * vec4(position, 1)).xyz;
    vec3 normal = normalize(mat3(model) * facing);
    float glow = max(colour.a, extraGlow);
    vec3 albedo = pow(colour.rgb * tint, vec3(2.2));
    vec3 toEye = normalize(eye - world);
    float highlight = gloss * pow(max(dot(normal, normalize(toSun + toEye)), 0), 24) * .45;
    float rim = gloss * pow(1 - abs(dot(normal, toEye)), 3) * .4;
    ambient = mix(albedo * mix(groundLight, skyLight, normal.y * .5 + .5) + skyLight * rim, albedo * 1.25, glow) + emission * emission;
    direct = (albedo * max(dot(normal, toSun), 0) + highlight) * sunLight * (1 - glow);
#ifdef SHADOWS
    inSun = (sunMatrix * vec4(world + (normal * 2.2 + toSun) * shadowTexel, 1)).xyz * .5 + .5;
#endif
#ifdef OCCLUSION
    fromAbove = (skyMatrix * vec4(world, 1)).xyz * .5 + .5;
    fromAbove.z -= glow;
#endif
    gl_Position = viewProjection * vec4(world, 1);
}
#else
uniform sampler2DShadow shadowMap;
uniform sampler2D heightMap;
uniform float shadowStep, occlusionScale, opacity, covers;
out vec4 pixel;

void main() {
    vec3 light = direct;
#ifdef SHADOWS
    vec3 at = vec3(inSun.xy, min(inSun.z, 1));
#ifdef FINE_SHADOWS
    float lit = 0;
    for (int i = 0; i < 12; i++)
        lit += texture(shadowMap, at + vec3(cos(i * 2.4), sin(i * 2.4), 0) * sqrt((i + .5) / 12) * 2 * shadowStep);
    light *= lit / 12;
#else
    vec3 aside = vec3(.5, .35, 0) * shadowStep;
    light *= (texture(shadowMap, at + aside) + texture(shadowMap, at - aside)) * .5;
#endif
#endif
#ifdef OCCLUSION
    // The lower a point lies beneath the mean height of its surroundings, the less of the sky it sees.
    float buried = max((fromAbove.z - texture(heightMap, fromAbove.xy).r) * occlusionScale, 0);
    float closed = buried / (buried + 1);
    light = ambient * (1 - .62 * closed) + light * (1 - .22 * closed);
#else
    light += ambient;
#endif
    light -= .18 * light * min(light, 1.6);
    pixel = vec4(sqrt(light) * opacity, opacity * covers);
}
#endif
