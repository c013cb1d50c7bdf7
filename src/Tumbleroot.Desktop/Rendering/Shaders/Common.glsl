#version 330 core

// This file stands before every shader.

uniform mat4 toWorld;
uniform mat4 normalsToWorld;
uniform vec4 tint;

uniform mat4 toClip;
uniform mat4 toShadow;
uniform float shadowLift;
uniform float shadowTexel;

uniform vec3 towardsSun;
uniform vec4 sun;
uniform vec4 skyFill;
uniform vec4 groundFill;
uniform vec4 fogColor;
uniform vec2 fogRange; // where the fog starts, and one over its depth

// Left unclamped, so that it stays right across a large triangle.
float fogAt(vec4 clip)
{
    return (clip.w - fogRange.x) * fogRange.y;
}

vec3 fogged(vec3 color, float fog)
{
    return mix(color, fogColor.rgb, clamp(fog, 0.0, 1.0));
}
