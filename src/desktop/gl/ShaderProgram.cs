namespace Halvorine.Desktop;

/// <summary>A linked vertex and fragment shader from the <c>shaders</c> folder.</summary>
sealed class ShaderProgram : IDisposable
{
    public const uint ViewBinding = 0;
    public const uint InstancesBinding = 1;

    readonly GL gl;
    readonly string name;
    readonly string[] defines;
    readonly Dictionary<string, int> locations = [];
    uint handle;

    /// <summary>Compiled and linked at once.</summary>
    /// <param name="defines">The names that switch parts of the source on.</param>
    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
        : this(gl, name, defines, linksNow: true) { }

    ShaderProgram(GL gl, string name, IEnumerable<string> defines, bool linksNow)
    {
        (this.gl, this.name, this.defines) = (gl, name, [.. defines]);
        if (linksNow)
            Link();
    }

    /// <summary>
    /// One that is linked only by <see cref="Link"/>: until then it takes no uniforms and its draws are left out.
    /// </summary>
    public static ShaderProgram Unlinked(GL gl, string name, IEnumerable<string> defines) =>
        new(gl, name, defines, linksNow: false);

    public bool IsLinked => handle != 0;

    /// <summary>Compiles and links the sources, which on a software renderer takes a good part of a second.</summary>
    public void Link()
    {
        if (IsLinked)
            return;
        string header =
            "#version 330 core\n" + string.Concat(defines.Select(d => $"#define {d}\n")) + Source("view.glsl");
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name, header + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, name, header + Source("light.glsl") + Source($"{name}.frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        BindBlock("View", ViewBinding);
        BindBlock("Instances", InstancesBinding);
        Set("groundMap", (int)TextureSlot.Picture);
        Set("shoreMap", (int)TextureSlot.Picture);
        Set("noiseMap", (int)TextureSlot.Noise);
        Set("shadowMap", (int)TextureSlot.Shadow);
    }

    // Each thread draws with a context of its own, and so with programs of its own.
    [ThreadStatic]
    static ShaderProgram? inUse;

    /// <summary>The program that the calling thread's draws go through.</summary>
    public static ShaderProgram? InUse => inUse;

    /// <summary>
    /// The kinds of draw that it has made, one bit each. A software renderer compiles a program when it first draws,
    /// and again for each kind: blended or not, with or without colour, with or without depth.
    /// </summary>
    public int DrawnKinds { get; set; }

    public void Use()
    {
        if (IsLinked)
            gl.UseProgram(handle);
        inUse = this;
    }

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Colour value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    public void Dispose()
    {
        if (inUse == this)
            inUse = null;
        if (IsLinked)
            gl.DeleteProgram(handle);
    }

    int Location(string name)
    {
        if (!IsLinked)
            return -1;
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void BindBlock(string name, uint binding)
    {
        uint index = gl.GetUniformBlockIndex(handle, name);
        if (index != uint.MaxValue)
            gl.UniformBlockBinding(handle, index, binding);
    }

    void Attach(ShaderType type, string name, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
