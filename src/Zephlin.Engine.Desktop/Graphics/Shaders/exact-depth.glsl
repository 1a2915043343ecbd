// Without clip control the driver squeezes reversed depth into the upper half of its range, where one step is 6 cm at
// 100 m and roads would flicker. Depth written here is exact, but has to be given its polygon offset by hand.
void writeDepth(float slopeFactor, float units) {
#ifdef OWNDEPTH
    float depth = gl_FragCoord.w * 0.001; // below 1 from a millimetre on
    gl_FragDepth = depth * (1.0 + units * 3e-7) + slopeFactor * max(abs(dFdx(depth)), abs(dFdy(depth)));
#endif
}
