// The vertex of an instanced mesh, and where its bone puts it.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in float aBone;

uniform samplerBuffer uPlacements; // three rows for each bone of each copy
uniform int uFirstRow;
uniform int uBoneCount;

// Multiply from the left: vec4(point, 1) * placement().
mat3x4 placement() {
    int row = uFirstRow + 3 * (gl_InstanceID * uBoneCount + min(int(aBone), uBoneCount - 1));
    return mat3x4(texelFetch(uPlacements, row), texelFetch(uPlacements, row + 1), texelFetch(uPlacements, row + 2));
}
