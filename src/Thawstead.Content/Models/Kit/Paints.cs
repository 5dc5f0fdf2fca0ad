/*
 * Names colours and, as properties of a pen, whole paints. Each property returns a new pen with
 * its colours and finish replaced, while bone, roughness, snow and ground shade carry over.
 * Mottling carries over too where a paint sets none, so gold taken from a dark timber pen keeps
 * the timber's 0.05.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Kit;

/// <summary>The stuffs that the valley's things are made of.</summary>
public static class Paints
{
    public static readonly Color Red = Color.Hex(0xD9483B);
    public static readonly Color Teal = Color.Hex(0x2F9C9A);
    public static readonly Color Blue = Color.Hex(0x3F7FD0);
    public static readonly Color Yellow = Color.Hex(0xF7C23C);
    public static readonly Color Green = Color.Hex(0x58B647);
    public static readonly Color Heartwood = Color.Hex(0xF2CF92);

    extension(Pen pen)
    {
        public Pen Timber => pen.Paint(Palette.Timber).Mottled();
        public Pen DarkTimber => pen.Paint(0x6B4229).Mottled(0.05);
        public Pen Planks => pen.Paint(0xCF9859).Mottled();
        public Pen Stone => pen.Paint(Palette.Stone, Palette.Stone.Shaded(1.18f)).Mottled(0.09);
        public Pen PaleStone => pen.Paint(0xC9C3B8).Mottled(0.06);
        public Pen Brick => pen.Paint(0xB85C3E).Mottled(0.1);
        public Pen Iron => pen.Paint(Palette.Iron, Finish.Gloss);
        public Pen Steel => pen.Paint(0xB9C6D6, Finish.Gloss);
        public Pen Gold => pen.Paint(Color.Hex(0xEFA526), Color.Hex(0xFFD95C), Finish.Gloss);
        public Pen Rope => pen.Paint(0xE3C690);
        public Pen Soot => pen.Paint(0x352D30);
        public Pen Lamplight => pen.Paint(Color.Hex(0xFFB347), Palette.FireCore, Finish.Glow);
        // The SnowCap finish marks these faces as snow, so Include leaves them out when it is
        // called without snow, as fitted icons do.
        public Pen Snow => pen.Paint(Palette.Snow, Finish.SnowCap);
    }
}
