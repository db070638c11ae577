/*
 * Replays a draw list through rlgl in screen pixels, either to the window or into a picture file.
 * Render remembers the list and wraps Draw in raylib's begin and end of frame; SaveScreenshot runs
 * the same Draw on the remembered list without ending a frame. Draw walks the commands in order,
 * sending quads and text to their own methods and keeping the clip stack that both are cut by.
 */
using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Drasker.Engine.Raylib;

public sealed partial class RaylibBackend
{
    private readonly Stack<Rect> _clips = new();
    /// <summary>
    /// A reference, not a copy: a list refilled after Render shows its new content in a screenshot.
    /// </summary>
    private DrawList? _last;

    /// <summary>Draws the list in order, from the opaque full-screen backdrop that hides what came before
    /// (<see cref="DrawList.FirstShown"/>). Consecutive quads of one texture go out as one batch (rlgl starts a new
    /// draw call only when the texture changes); a clip change flushes the batch.</summary>
    public void Render(DrawList list)
    {
        _last = list;
        Raylib_cs.Raylib.BeginDrawing();
        Draw(list);
        Raylib_cs.Raylib.EndDrawing();
    }

    private void Draw(DrawList list)
    {
        Raylib_cs.Raylib.ClearBackground(ToRl(list.ClearColor));
        _clips.Clear();
        var items = list.Items;
        for (int i = list.FirstShown(ScreenSize); i < items.Length; i++)
        {
            ref readonly var cmd = ref items[i];
            switch (cmd.Kind)
            {
                case DrawKind.Quad:
                    DrawQuad(cmd);
                    break;
                case DrawKind.Text:
                    DrawText(cmd);
                    break;
                case DrawKind.PushClip:
                    // A nested clip can only narrow its parent: x 50 to 150 inside x 0 to 100
                    // leaves 50 to 100.
                    var clip = _clips.Count > 0 ? _clips.Peek().Intersect(cmd.Clip) : cmd.Clip;
                    _clips.Push(clip);
                    Scissor(clip);
                    break;
                case DrawKind.PopClip:
                    if (_clips.Count > 0) _clips.Pop();
                    // raylib holds one scissor rectangle, not a stack, so the parent's has to be
                    // set again.
                    if (_clips.Count > 0) Scissor(_clips.Peek());
                    else Raylib_cs.Raylib.EndScissorMode();
                    break;
            }
        }
        // Pushes left without a pop would otherwise go on cutting whatever is drawn next.
        if (_clips.Count > 0)
        {
            _clips.Clear();
            Raylib_cs.Raylib.EndScissorMode();
        }
    }

    private static void Scissor(Rect r)
    {
        // Rounds outwards so partly covered edge pixels stay: x from 10.4 to 20.2 becomes 10 to
        // 21, 11 wide. An inverted rectangle gets size zero.
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.XMax), y1 = (int)MathF.Ceiling(r.YMax);
        Raylib_cs.Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private static void DrawQuad(in DrawCommand cmd)
    {
        uint id;
        float u0 = 0, v0 = 0, u1 = 1, v1 = 1;
        if (cmd.Texture is { Handle: Texture2D texture } t && texture.Id != 0)
        {
            id = texture.Id;
            // Source is in texture pixels, rlgl wants fractions: x 32 in a texture 128 wide gives
            // 0.25.
            u0 = cmd.Source.X / t.Width;
            v0 = cmd.Source.Y / t.Height;
            u1 = cmd.Source.XMax / t.Width;
            v1 = cmd.Source.YMax / t.Height;
        }
        else id = Rlgl.GetTextureIdDefault();

        // Draws the batch now if four more vertices would not fit, before the quad is begun.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(cmd.Color.R, cmd.Color.G, cmd.Color.B, cmd.Color.A);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(cmd.TopLeft.X, cmd.TopLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(cmd.BottomLeft.X, cmd.BottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(cmd.BottomRight.X, cmd.BottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(cmd.TopRight.X, cmd.TopRight.Y);
        Rlgl.End();
    }

    private void DrawText(in DrawCommand cmd)
    {
        if (string.IsNullOrEmpty(cmd.Text) || cmd.Color.A == 0) return;
        // Measuring uses the same Pick and Spacing, so drawn text matches its measured width.
        var (font, size) = _fonts.Pick(cmd.FontSize);
        // Whole pixels keep small text sharp.
        var at = new Vector2(MathF.Round(cmd.TopLeft.X), MathF.Round(cmd.TopLeft.Y));
        Raylib_cs.Raylib.DrawTextEx(font, cmd.Text, at, size, _fonts.Spacing(size), ToRl(cmd.Color));
    }

    /// <summary>Draws the last frame's list once more into the back buffer and reads it back before anything is
    /// swapped, so the picture is exactly the last frame whatever the driver keeps after a swap.</summary>
    public bool SaveScreenshot(string path)
    {
        if (_last == null) return false;
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot: cannot create the folder for '{path}': {e.Message}");
            return false;
        }
        Draw(_last);
        // Quads still waiting in the batch must reach the back buffer before it is read.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        bool ok = Raylib_cs.Raylib.ExportImage(image, path);
        Raylib_cs.Raylib.UnloadImage(image);
        if (!ok) Log.Error($"Screenshot: could not write '{path}'");
        return ok;
    }

    private static RlColor ToRl(Color c) => new(c.R, c.G, c.B, c.A);
}
