/*
 * Draws a fixed scene straight through OpenGL, so that its drawing time can serve as the unit for
 * the game's frame times. The constructor compiles the shaders and uploads one cube and one
 * texture, and Draw then reuses them for each cell of the block. Draw sets the state it relies on,
 * so other drawing may come between its calls. Both need the window's GL context to be current.
 */
using Boltwright.Desktop;
using Silk.NET.OpenGL;

namespace Boltwright.Benchmarks;

/// <summary>
/// The yardstick for the cost of a frame: a block of 1,000 textured cubes that fills the view, drawn the plain way with a call
/// for each cube. It uses nothing of the game's renderer, so that a change there cannot move it.
/// </summary>
internal sealed unsafe class BareFrame
{
    private const int CubesPerSide = 10;
    /// <summary>
    /// Cubes have sides of 1, so centres 1.5 apart leave gaps of 0.5.
    /// </summary>
    private const float Spacing = 1.5f;
    private const int TextureSide = 32;
    /// <summary>
    /// Six faces of two triangles with three corners each; it must match what CreateCube uploads.
    /// </summary>
    private const int CornersPerCube = 36;

    /// <summary>
    /// Locations 0 and 1 are the attributes that CreateCube sets up, and the uniform's name must
    /// stay that of the field transform.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 textureCoordinate;
        uniform mat4 transform;
        out vec2 texel;
        void main() { gl_Position = transform * vec4(position, 1.0); texel = textureCoordinate; }
        """;

    /// <summary>
    /// The sampler is given no value, so it keeps GLSL's default of 0 and reads texture unit 0.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 texel;
        out vec4 pixel;
        void main() { pixel = texture(picture, texel); }
        """;

    private readonly GlWindow window;
    private readonly GL gl;
    private readonly uint program;
    private readonly uint cube;
    private readonly uint texture;
    private readonly int transform;

    public BareFrame(GlWindow window)
    {
        (this.window, gl) = (window, window.Gl);
        (program, cube, texture) = (CreateProgram(), CreateCube(), CreateTexture());
        // The uniform is looked up by the field's own name, so renaming the field means renaming
        // it in the vertex shader too.
        transform = gl.GetUniformLocation(program, nameof(transform));
    }

    public void Draw()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)window.Width, (uint)window.Height);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        // Clearing depth obeys the depth mask, so writing must be on before Clear.
        gl.DepthMask(true);
        gl.ClearColor(0.5f, 0.7f, 0.9f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // A sampler object left on unit 0 would override the filter that CreateTexture chose.
        gl.BindSampler(0, 0);
        gl.UseProgram(program);
        gl.BindVertexArray(cube);
        gl.BindTexture(TextureTarget.Texture2D, texture);

        // The eye is about 20.6 from the centre and the block's corners reach about 12.6 out, so
        // everything lies between the near plane at 0.1 and the far one at 100.
        var camera = Matrix4x4.CreateLookAt(new(10, 6, 17), Vector3.Zero, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3, (float)window.Width / window.Height, 0.1f, 100);
        for (var i = 0; i < CubesPerSide * CubesPerSide * CubesPerSide; i++)
        {
            // Reads the index as three decimal digits: 234 gives x 4, y 3 and z 2.
            var cell = new Vector3(i % CubesPerSide, i / CubesPerSide % CubesPerSide, i / CubesPerSide / CubesPerSide);
            // Taking off 4.5 centres the block on the origin, so cells 0 to 9 run from -6.75 to
            // 6.75 on each axis.
            var matrix = Matrix4x4.CreateTranslation((cell - new Vector3((CubesPerSide - 1) / 2f)) * Spacing) * camera;
            // Matrix4x4 is laid out for row vectors; sent untransposed, its rows become GLSL's
            // columns, which suits transform * position in the shader.
            gl.UniformMatrix4(transform, 1, false, (float*)&matrix);
            gl.DrawArrays(PrimitiveType.Triangles, 0, CornersPerCube);
        }
    }

    private uint CreateProgram()
    {
        var name = gl.CreateProgram();
        (ShaderType, string)[] stages = [(ShaderType.VertexShader, VertexSource), (ShaderType.FragmentShader, FragmentSource)];
        foreach (var (stage, source) in stages)
        {
            var shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(name, shader);
        }

        // Linking joins the attached stages, so it has to follow the loop.
        gl.LinkProgram(name);
        return name;
    }

    private uint CreateCube()
    {
        // Two triangles, both counter-clockwise from the front, as Draw's face culling expects.
        Vector2[] square = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        (float Yaw, float Pitch)[] quarterTurns = [(0, 0), (1, 0), (2, 0), (3, 0), (0, 1), (0, -1)];
        // The square is moved to z = 0.5 around the centre, then turned onto each face: four yaws
        // for the sides, two pitches for top and bottom. Unturned, texel (1, 0) becomes 0.5, -0.5,
        // 0.5, 1, 0.
        float[] corners =
        [
            .. from turn in quarterTurns
               from texel in square
               let rotation = Quaternion.CreateFromYawPitchRoll(turn.Yaw * MathF.PI / 2, turn.Pitch * MathF.PI / 2, 0)
               let position = Vector3.Transform(new Vector3(texel, 1) - new Vector3(0.5f), rotation)
               from number in new[] { position.X, position.Y, position.Z, texel.X, texel.Y }
               select number,
        ];

        var name = gl.GenVertexArray();
        // The vertex array records the attribute set-up that follows, so it is bound first and
        // Draw need only bind it again.
        gl.BindVertexArray(name);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        // Each corner takes 20 bytes: the position at offset 0 and the texture coordinate at
        // offset 12. The pointer calls attach the buffer bound at that moment.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 5 * sizeof(float), null);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, 5 * sizeof(float), (void*)(3 * sizeof(float)));
        return name;
    }

    private uint CreateTexture()
    {
        var noise = new byte[TextureSide * TextureSide * 4];
        // The fixed seed gives the same picture on each run with the same runtime.
        new Random(1).NextBytes(noise);
        var name = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, name);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, TextureSide, TextureSide, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, noise);
        // The default filter wants mipmaps, and only level 0 is uploaded; without this line the
        // texture would be incomplete.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        return name;
    }
}
