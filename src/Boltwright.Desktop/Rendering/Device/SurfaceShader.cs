/*
 * Builds a shader program for a set of features and feeds it what a draw needs. The names in the
 * set are defined ahead of two shared sources, whose conditional blocks then keep or drop their
 * steps. For each draw, Use comes first, making the program current and sending the view if its
 * number is new; Set then sends the brush and pose. Colours come out with alpha multiplied in,
 * which Painter's blend function relies on.
 */
using System.Runtime.InteropServices;
using Boltwright.Engine;
using Silk.NET.OpenGL;

namespace Boltwright.Desktop;

/// <summary>
/// The parts of the shader that a surface needs. Each combination is its own program and pays for nothing else.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Lit = 2,
    /// <summary>
    /// Needs Lit too, because its shader block uses facing and sun, which the Lit block declares.
    /// </summary>
    Shiny = 4,
    Hazed = 8,
}

/// <summary>
/// The one shader, for scene and interface alike. Light is worked out at the vertices, and alpha is multiplied in.
/// </summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    /// <summary>
    /// The names defined for parts of the light array must keep the order in which Use fills it. A
    /// shadeFloor of 1 turns the vertex colour white, and 0 leaves it as it is. The lamp fades in a
    /// straight line: at half of lampRange, lampReach is 0.5. Haze is left unclamped here, so that
    /// it interpolates evenly across a triangle that spans hazeStart or hazeEnd.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 textureCoordinate;
        layout(location = 3) in vec4 color;

        uniform mat4 model, normalModel, viewProjection;
        uniform vec4 tint;
        uniform vec4 surface;
        uniform vec4 light[9];

        #define isOpaque surface.x
        #define coverage surface.y
        #define shine surface.z
        #define shadeFloor surface.w
        #define eye light[0].xyz
        #define ambient light[1].rgb
        #define skyLight light[2].rgb
        #define groundLight light[3].rgb
        #define toSun light[4].xyz
        #define sunColor light[5].rgb
        #define lampPosition light[6].xyz
        #define lampRange light[6].w
        #define lampColor light[7].rgb
        #define hazeStart light[8].x
        #define hazeEnd light[8].y

        out vec4 shade;
        out vec2 texel;
        out float highlight, haze;

        void main()
        {
            vec4 place = model * vec4(position, 1.0);
            gl_Position = viewProjection * place;
            vec4 base = max(vec4(mix(color.rgb, vec3(1.0), shadeFloor), color.a) * tint, 0.0);
            float alpha = clamp(base.a, isOpaque, 1.0);
        #ifdef Lit
            vec3 facing = normalize(mat3(normalModel) * normal);
            float sun = max(dot(facing, toSun), 0.0);
            vec3 toLamp = lampPosition - place.xyz;
            float lampDistance = max(length(toLamp), 0.001);
            float lampReach = max(1.0 - lampDistance / lampRange, 0.0);
            float lamp = max(dot(facing, toLamp) / lampDistance, 0.0) * lampReach;
            base.rgb *= ambient + mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + sunColor * sun + lampColor * lamp;
        #endif
        #ifdef Shiny
            float mirror = max(dot(facing, normalize(toSun + normalize(eye - place.xyz))), 0.0);
            highlight = shine * pow(mirror, 20.0) * min(sun * 4.0, 1.0) * min(sunColor.g, 1.0);
        #endif
        #ifdef Hazed
            haze = (gl_Position.w - hazeStart) / (hazeEnd - hazeStart);
        #endif
            shade = vec4(base.rgb * alpha, alpha * coverage);
            texel = textureCoordinate;
        }
        """;

    /// <summary>
    /// The haze colour is multiplied by the pixel's alpha, so a clear pixel gains none, and an
    /// additive one, whose alpha is 0, fades towards adding nothing.
    /// </summary>
    private const string FragmentSource = """
        uniform sampler2D picture;
        uniform vec3 hazeColor;

        in vec4 shade;
        in vec2 texel;
        in float highlight, haze;
        out vec4 pixel;

        void main()
        {
            pixel = shade;
        #ifdef Textured
            pixel *= texture(picture, texel);
        #endif
        #ifdef Shiny
            pixel.rgb += highlight;
        #endif
        #ifdef Hazed
            pixel.rgb = mix(pixel.rgb, hazeColor * pixel.a, clamp(haze, 0.0, 1.0));
        #endif
        }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly int model, normalModel, viewProjection, tint, surface, light, hazeColor;
    /// <summary>
    /// Uniform values stay with their program, so each shader remembers for itself the last view it
    /// was sent.
    /// </summary>
    private int viewNumber = -1;

    public SurfaceShader(GL gl, ShaderFeatures features)
    {
        this.gl = gl;
        // HasFlag is true for None with any set, so Textured | Lit defines None, Textured and Lit.
        var defines = Enum.GetValues<ShaderFeatures>().Where(each => features.HasFlag(each)).Select(each => $"#define {each}\n");
        var head = "#version 330 core\n" + string.Concat(defines);
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, head + VertexSource);
        Attach(ShaderType.FragmentShader, head + FragmentSource);
        gl.LinkProgram(program);
        // A stage that failed to compile fails the link as well, so this one check covers both.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException(
                $"The graphics driver refused a shader ({gl.GetProgramInfoLog(program).ReplaceLineEndings(" ")}).");

        (model, normalModel, viewProjection) = (Find(nameof(model)), Find(nameof(normalModel)), Find(nameof(viewProjection)));
        (tint, surface, light, hazeColor) =
            (Find(nameof(tint)), Find(nameof(surface)), Find(nameof(light)), Find(nameof(hazeColor)));

        int Find(string name) => gl.GetUniformLocation(program, name);
    }

    /// <param name="number">Changes whenever the view does, so that an unchanged view is not sent again.</param>
    public void Use(in View view, int number)
    {
        // Comes before the early return, because Set writes to whichever program is current.
        gl.UseProgram(program);
        if (number == viewNumber)
            return;

        viewNumber = number;
        Set(viewProjection, view.ViewProjection);
        var (air, sun, lamp) = (view.Atmosphere, view.Sun, view.Lamp);
        // Without a sun or lamp its colour is black, so it adds nothing; the lamp's range of 1
        // then keeps the shader from dividing by zero.
        ReadOnlySpan<Vector4> values =
        [
            new(view.Eye, 0),
            Rgb(air.Ambient),
            Rgb(air.SkyLight),
            Rgb(air.GroundLight),
            new(-sun?.Owner.Forward ?? Vector3.UnitY, 0),
            Rgb(sun?.Color * sun?.Intensity ?? Color.Black),
            new(lamp?.Owner.Position ?? default, lamp?.Range ?? 1),
            Rgb(lamp?.Color * lamp?.Intensity ?? Color.Black),
            new(air.HazeStart, air.HazeEnd, 0, 0),
        ];
        gl.Uniform4(light, (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));
        gl.Uniform3(hazeColor, air.Haze.R, air.Haze.G, air.Haze.B);

        static Vector4 Rgb(Color color) => new(color.R, color.G, color.B, 0);
    }

    public void Set(in Brush brush, in Matrix4x4 pose)
    {
        Set(model, pose);
        if (normalModel >= 0)
            Set(normalModel, pose.ForNormals());
        gl.Uniform4(tint, brush.Tint.R, brush.Tint.G, brush.Tint.B, brush.Tint.A);
        // With an alpha of 0.25, opaque raises it to 1, translucent keeps it, and additive scales
        // the colour by 0.25 but writes alpha 0, so that what lies behind is kept in full.
        var (isOpaque, coverage) = (brush.Blending == Blending.Opaque ? 1f : 0, brush.Blending == Blending.Additive ? 0 : 1f);
        gl.Uniform4(surface, isOpaque, coverage, brush.Shine, brush.ShadeFloor);
    }

    public void Dispose() => gl.DeleteProgram(program);

    /// <summary>
    /// The matrix is a copy, so its address can be taken without pinning. Its rows are read as
    /// columns, which suits the shader's matrix-times-vector order.
    /// </summary>
    private void Set(int location, Matrix4x4 matrix) => gl.UniformMatrix4(location, 1, false, (float*)&matrix);

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
