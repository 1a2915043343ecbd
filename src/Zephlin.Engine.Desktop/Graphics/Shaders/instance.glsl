#include "frame.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 axisX;
layout(location = 5) in vec4 axisY;
layout(location = 6) in vec4 axisZ;
layout(location = 7) in vec4 tint;

vec3 worldPosition() {
    return mat3(axisX.xyz, axisY.xyz, axisZ.xyz) * position + vec3(axisX.w, axisY.w, axisZ.w);
}
