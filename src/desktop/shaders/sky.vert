uniform vec4 right, up, forward; // the first two reach to the edge of the picture

out vec3 sight;

void main()
{
    vec2 corner = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2) * 2. - 1.;
    sight = forward.xyz + right.xyz * corner.x + up.xyz * corner.y;
    gl_Position = vec4(corner, 1., 1.);
}
