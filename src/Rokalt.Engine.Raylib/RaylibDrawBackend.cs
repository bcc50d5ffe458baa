using Raylib_cs;
using Rokalt.Engine;
using RColor = Raylib_cs.Color;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// Draws the engine's draw list in the window at the window's own resolution: every command is scaled from design
/// pixels into the letterboxed frame (no full-size offscreen picture), textures are uploaded from their pixels on
/// first use and again when their version changes (with halved copies, see <see cref="TextureLevels"/>), masks become
/// scissor rectangles, the grey material is a shader (or, when shaders fail, a grey copy of the texture made on the CPU).
/// </summary>
public sealed unsafe partial class RaylibDrawBackend : IDrawBackend, ITextureOpacity, IDisposable
{
    const int quads = 0x0007;

    sealed class Uploaded
    {
        public Texture owner = null!;
        // level 0 is the texture; each next one half the size
        public Texture2D[] gpu = [];
        public Texture2D[]? grey;
        public int version;
        // which cells of the pixels are opaque, for quads that paint over others
        public OpaqueCells? opaque;
    }

    readonly RaylibFonts fonts;
    readonly List<Rect> clips = new();
    readonly List<Uploaded> uploads = new();
    Shader greyShader;
    bool greyShaderOk;
    bool inGrey;
    Letterbox box;

    /// <summary>The colour of the bars around the frame.</summary>
    public RColor barColor = new(0, 0, 0, 255);

    public bool submittedThisFrame { get; private set; }

    /// <summary>Leaves out what later opaque quads paint over (the picture is the same either way).</summary>
    public bool hideCovered = true;
    readonly Occlusion occlusion = new();

    /// <summary>Quads left out and cut in the last frame.</summary>
    public (int hidden, int cut) covered => hideCovered ? (occlusion.hiddenCount, occlusion.cutCount) : default;

    /// <summary>How many frames a font atlas no text uses is kept before it is let go.</summary>
    public const int atlasKeptFrames = RaylibFonts.unusedFrames;

    /// <summary>Textures uploaded since the backend was made (a steady screen uploads none).</summary>
    public long uploadCount { get; private set; }

    /// <summary>Textures on the GPU and their texels (their halved copies not counted); the font atlases' count and texels.</summary>
    public (int textures, long texels, int atlases, long atlasTexels) gpuUse()
    {
        long texels = 0;
        foreach (var up in uploads) texels += (long)up.owner.width * up.owner.height;
        var (atlases, atlasTexels) = fonts.atlasUse();
        return (uploads.Count, texels, atlases, atlasTexels);
    }
    public int drawnCommands { get; private set; }

    internal RaylibDrawBackend(RaylibFonts fonts)
    {
        this.fonts = fonts;
        loadGreyShader();
    }

    void loadGreyShader()
    {
        const string fs = "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nuniform sampler2D texture0;\nuniform vec4 colDiffuse;\nout vec4 finalColor;\n" +
            "void main() { vec4 t = texture(texture0, fragTexCoord) * colDiffuse * fragColor; float g = dot(t.rgb, vec3(0.299, 0.587, 0.114)); finalColor = vec4(g, g, g, t.a); }\n";
        var bytes = System.Text.Encoding.ASCII.GetBytes(fs + "\0");
        fixed (byte* p = bytes) greyShader = Raylib_cs.Raylib.LoadShaderFromMemory(null, (sbyte*)p);
        greyShaderOk = Raylib_cs.Raylib.IsShaderValid(greyShader) && greyShader.Id != Rlgl.GetShaderIdDefault();
        if (!greyShaderOk) Log.warning("the grey shader did not compile; grey images use CPU-made grey textures");
    }

    /// <summary>Before the engine frame: takes in characters met last frame, then nothing is submitted yet.</summary>
    public void beginFrame()
    {
        fonts.beginFrame();
        submittedThisFrame = false;
    }

    public void submit(DrawList list)
    {
        submittedThisFrame = true;
        drawnCommands = 0;
        var w = Raylib_cs.Raylib.GetRenderWidth();
        var h = Raylib_cs.Raylib.GetRenderHeight();
        box = Letterbox.fit(w, h, list.frameSize.X, list.frameSize.Y);
        Rlgl.DisableBackfaceCulling();
        ColourClear.clear(barColor);
        // the frame's colour is a clear inside a scissor, not a blended rectangle: one less full-window fill
        var frame = box.frameInWindow;
        Raylib_cs.Raylib.BeginScissorMode((int)MathF.Round(frame.x), (int)MathF.Round(frame.y), (int)MathF.Round(frame.width), (int)MathF.Round(frame.height));
        ColourClear.clear(overBars(list.clearColor));
        Raylib_cs.Raylib.EndScissorMode();
        clips.Clear();
        clips.Add(new Rect(0, 0, list.frameSize.X, list.frameSize.Y));
        applyClip();
        if (hideCovered) occlusion.find(list, this, 1f / box.scale);
        var commands = list.commands;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            switch (c.kind)
            {
                case DrawKind.Quad:
                    var cover = hideCovered ? occlusion.cover(i) : Occlusion.Cover.Whole;
                    if (cover == Occlusion.Cover.Hidden) break;
                    drawQuad(in c, cover == Occlusion.Cover.Cut ? occlusion.piecesOf(i) : default);
                    break;
                case DrawKind.Text: drawText(in c); break;
                case DrawKind.PushClip:
                    clips.Add(c.clip);
                    applyClip();
                    break;
                case DrawKind.PopClip:
                    if (clips.Count > 1) clips.RemoveAt(clips.Count - 1);
                    applyClip();
                    break;
            }
            drawnCommands++;
        }
        setGrey(false);
        Raylib_cs.Raylib.EndScissorMode();
    }

    /// <summary>Clears the frame when nothing was submitted (a frame whose draw phase failed).</summary>
    public void clearIfIdle()
    {
        if (!submittedThisFrame) ColourClear.clear(barColor);
    }

    void applyClip()
    {
        var c = clips[^1];
        var a = box.toWindow(c.min);
        var b = box.toWindow(c.max);
        var x = (int)MathF.Floor(a.X);
        var y = (int)MathF.Floor(a.Y);
        Raylib_cs.Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(b.X) - x), Math.Max(0, (int)MathF.Ceiling(b.Y) - y));
    }

    void setGrey(bool on)
    {
        if (on == inGrey || !greyShaderOk) return;
        inGrey = on;
        if (on) Raylib_cs.Raylib.BeginShaderMode(greyShader);
        else Raylib_cs.Raylib.EndShaderMode();
    }

    /// <summary>The frame colour as the rectangle drawn over the bars showed it: a see-through one mixes with them.</summary>
    RColor overBars(Rokalt.Engine.Color c)
    {
        var c32 = (Color32)c;
        if (c32.a == 255) return new RColor(c32.r, c32.g, c32.b, (byte)255);
        int mix(byte over, byte under) => (over * c32.a + under * (255 - c32.a) + 127) / 255;
        return new RColor((byte)mix(c32.r, barColor.R), (byte)mix(c32.g, barColor.G), (byte)mix(c32.b, barColor.B), (byte)255);
    }

    static RColor toRaylib(Rokalt.Engine.Color c)
    {
        var c32 = (Color32)c;
        return new RColor(c32.r, c32.g, c32.b, c32.a);
    }

    void drawQuad(in DrawCommand c, ReadOnlySpan<DrawBox> pieces)
    {
        var grey = c.material == Material.Grey;
        uint textureId;
        float tw = 1, th = 1;
        var color = c.color;
        var r = c.local;
        var uv = c.uv;
        var m = c.toScreen;
        if (c.texture == null) textureId = Rlgl.GetTextureIdDefault();
        else
        {
            if (upload(c.texture) is not { } up) return;
            var levels = up.gpu;
            if (grey && !greyShaderOk)
            {
                levels = greyOf(c.texture, up);
                var l = 0.299f * color.r + 0.587f * color.g + 0.114f * color.b;
                color = new Rokalt.Engine.Color(l, l, l, color.a);
            }
            // texels of the full texture under one window pixel, along the quad's more squeezed side
            var across = new Vector2(m.M11, m.M12).Length() * MathF.Abs(r.width) * box.scale;
            var down = new Vector2(m.M21, m.M22).Length() * MathF.Abs(r.height) * box.scale;
            var perPixel = MathF.Max(across > 0 ? MathF.Abs(uv.width) / across : 0, down > 0 ? MathF.Abs(uv.height) / down : 0);
            textureId = levels[TextureLevels.levelFor(perPixel, levels.Length)].Id;
            tw = c.texture.width;
            th = c.texture.height;
        }
        if (c.texture == null && grey && !greyShaderOk)
        {
            var l = 0.299f * color.r + 0.587f * color.g + 0.114f * color.b;
            color = new Rokalt.Engine.Color(l, l, l, color.a);
        }
        setGrey(grey);
        var u0 = uv.x / tw; var u1 = (uv.x + uv.width) / tw;
        var v0 = uv.y / th; var v1 = (uv.y + uv.height) / th;
        if (c.texture == null) { u0 = v0 = 0; u1 = v1 = 1; }
        var col = toRaylib(color);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(quads);
        if (pieces.IsEmpty)
        {
            vertex(window(new Vector2(r.xMin, r.yMin), m), u0, v0, col);
            vertex(window(new Vector2(r.xMin, r.yMax), m), u0, v1, col);
            vertex(window(new Vector2(r.xMax, r.yMax), m), u1, v1, col);
            vertex(window(new Vector2(r.xMax, r.yMin), m), u1, v0, col);
        }
        else
        {
            // an upright quad's pieces: each corner's texture point is where it lies between the quad's edges
            var a = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
            var b = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
            float u(float x) => u0 + (x - a.X) / (b.X - a.X) * (u1 - u0);
            float v(float y) => v0 + (y - a.Y) / (b.Y - a.Y) * (v1 - v0);
            foreach (var p in pieces)
            {
                vertex(box.toWindow(new Vector2(p.x0, p.y0)), u(p.x0), v(p.y0), col);
                vertex(box.toWindow(new Vector2(p.x0, p.y1)), u(p.x0), v(p.y1), col);
                vertex(box.toWindow(new Vector2(p.x1, p.y1)), u(p.x1), v(p.y1), col);
                vertex(box.toWindow(new Vector2(p.x1, p.y0)), u(p.x1), v(p.y0), col);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    Vector2 window(Vector2 local, in Matrix3x2 m) => box.toWindow(Vector2.Transform(local, m));

    static void vertex(Vector2 p, float u, float v, RColor c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    Uploaded? upload(Texture t)
    {
        if (t.backendHandle is Uploaded up && (t.backendVersion == t.version || t.pixelsReleased)) return up;
        if (t.pixelsReleased)
        {
            // uploaded by a window that is gone, which let the pixels go: nothing to draw it from
            if (t.backendVersion != -2) Log.warning($"texture {t.name} cannot be drawn in this window: its pixels were let go after an earlier one");
            t.backendVersion = -2;
            return null;
        }
        var bled = TextureBleed.bled(t.pixels, t.width, t.height);
        if (t.backendHandle is Uploaded old)
        {
            unload(old);
            uploads.Remove(old);
        }
        var fresh = new Uploaded { owner = t, gpu = load(bled, t.width, t.height), version = t.version, opaque = OpaqueCells.of(t.pixels, t.width, t.height) };
        uploadCount++;
        t.backendHandle = fresh;
        t.backendVersion = t.version;
        uploads.Add(fresh);
        if (t.pixelsOnlyForUpload)
        {
            // the grey copy is made from the pixels, so without the grey shader it is made now
            if (!greyShaderOk) greyOf(t, fresh);
            t.releasePixels();
        }
        return fresh;
    }

    public bool opaque(Texture texture, float x0, float y0, float x1, float y1) =>
        texture.backendHandle is Uploaded { opaque: { } cells } && (texture.backendVersion == texture.version || texture.pixelsReleased) &&
        cells.all(x0, y0, x1, y1);

    Texture2D[] greyOf(Texture t, Uploaded up)
    {
        if (up.grey != null) return up.grey;
        var px = TextureBleed.bled(t.pixels, t.width, t.height);
        for (var i = 0; i < px.Length; i += 4)
        {
            var l = (byte)Math.Clamp(MathF.Round(0.299f * px[i] + 0.587f * px[i + 1] + 0.114f * px[i + 2]), 0, 255);
            px[i] = px[i + 1] = px[i + 2] = l;
        }
        up.grey = load(px, t.width, t.height);
        return up.grey;
    }

    /// <summary>The texture and its halved copies, each a single-level texture filtered bilinearly.</summary>
    static Texture2D[] load(byte[] pixels, int w, int h)
    {
        var levels = TextureLevels.of(pixels, w, h);
        var made = new Texture2D[levels.Count];
        for (var i = 0; i < levels.Count; i++)
        {
            var (px, lw, lh) = levels[i];
            fixed (byte* p = px)
            {
                var img = new Raylib_cs.Image { Data = p, Width = lw, Height = lh, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                made[i] = Raylib_cs.Raylib.LoadTextureFromImage(img);
            }
            Raylib_cs.Raylib.SetTextureFilter(made[i], TextureFilter.Bilinear);
            Raylib_cs.Raylib.SetTextureWrap(made[i], TextureWrap.Clamp);
        }
        return made;
    }

    static void unload(Uploaded up)
    {
        foreach (var t in up.gpu) Raylib_cs.Raylib.UnloadTexture(t);
        if (up.grey != null)
            foreach (var t in up.grey) Raylib_cs.Raylib.UnloadTexture(t);
    }

    public void Dispose()
    {
        foreach (var up in uploads)
        {
            unload(up);
            // a later window uploads again
            up.owner.backendHandle = null;
            up.owner.backendVersion = -1;
        }
        uploads.Clear();
        if (greyShaderOk) Raylib_cs.Raylib.UnloadShader(greyShader);
        fonts.Dispose();
    }
}
