#include "instance.glsl"

uniform vec4 materialColor;
uniform vec4 flow; // x: repeats of the texture in a second

out vec3 world;
out vec3 surfaceNormal;
out vec4 color;
#ifdef TEXTURED
out vec2 uv;
#endif

void main() {
    world = worldPosition();
    gl_Position = worldToClip * vec4(world, 1.0);

    // Dividing by each axis's squared length keeps normals upright on a stretched mesh.
    vec3 stretch = vec3(dot(axisX.xyz, axisX.xyz), dot(axisY.xyz, axisY.xyz), dot(axisZ.xyz, axisZ.xyz));
    surfaceNormal = mat3(axisX.xyz, axisY.xyz, axisZ.xyz) * (vertexNormal / stretch);
    color = vertexColor * tint * materialColor;
#ifdef TEXTURED
    uv = vertexUv + vec2(0.0, fract(flow.x * clock.x));
#endif
}
