using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

public enum Glyph
{
    Lightning, Shield, Heart, Wing, Bomb, Clock, Eye, Fist, Flame, Drop, Leaf, ArrowUp, Star, Skull, Magnet, Spring,
    Crosshair, Snowflake, Gear, Plus, Check, Cross, ArrowLeft, ArrowRight, Lock, Info, Play, Cart, Trophy, Swords,
    Person, Globe, Restart, SoundOn, SoundOff, NoteOn, NoteOff, Ticket, Road, Dice, Code, Bug, Wrench, Crown,
}

/// <summary>Simple bold symbols centred in a 100×100 box, drawn in one colour with an optional dark edge.</summary>
public static partial class Glyphs
{
    public static void Draw(SKCanvas c, Glyph g, SKRect box, SKColor color, SKColor? edge = null)
    {
        c.Save();
        c.Translate(box.Left, box.Top);
        c.Scale(box.Width / 100f, box.Height / 100f);
        using var path = Path(g);
        if (edge is { } e)
        {
            using var stroke = Stroke(e, 10);
            c.DrawPath(path, stroke);
        }
        using var fill = Fill(color);
        c.DrawPath(path, fill);
        c.Restore();
    }

    /// <summary>The filled outline of a stroked line, so strokes can join the other shapes.</summary>
    private static SKPath Outline(SKPath line, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round };
        var fill = new SKPath();
        paint.GetFillPath(line, fill);
        return fill.Simplify() ?? fill;
    }
}
