// Mirrors ViewUniforms.
layout(std140) uniform View {
    mat4 worldToClip;
    mat4 worldToPlan;
    vec4 planToPatch; // xy: scale; zw: shift
    vec4 towardsSun;  // w: how far off its surface a shadow is looked up
    vec4 sunColor;
    vec4 skyLight;
    vec4 groundLight;
    vec4 hazeColor;
    vec4 hazeRange;   // x: haze gained with each metre; y: haze at the camera
    vec4 eye;
};
