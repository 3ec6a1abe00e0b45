using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content.Kit;

/// <summary>A popup's panel, the room inside it under the ribbon, its title and, if it has one, its close button.</summary>
public readonly record struct PopupParts(AnchoredRect Panel, AnchoredRect Body, Label Title, Button? Close);

/// <summary>
/// Builders of what screens are made of, in the units of a 1080x1920 screen. Each adds a centred child of a usual size, for
/// the caller to place. Only the dimmer stops the pointer.
/// </summary>
public static class Widgets
{
    private const float RibbonHeight = 192, BarInset = 8;

    private static readonly Vector2 TextShadow = new(0, -0.06f);

    /// <summary>The root of a template: a canvas that fills the screen.</summary>
    public static AnchoredRect Screen(string name, int sortingOrder = 0)
    {
        AnchoredRect root = AnchoredRect.Template(name).Place(0, 0, 1080, 1920);
        root.Add(new Canvas { SortingOrder = sortingOrder });
        root.Add<CanvasScaler>();
        return root;
    }

    extension(AnchoredRect parent)
    {
        /// <summary>Fills its parent, which should therefore not be the part of a popup that springs in.</summary>
        public Image AddDimmer(string name = "Dimmer") => parent.AddChild(name).Stretch().Add(new Image { Color = Palette.Dim });

        /// <summary>A sprite, sliced if it has a border, or a plain colour.</summary>
        public Image AddImage(string name, Sprite? sprite, Color? tint = null) =>
            parent.AddChild(name).Add(new Image { Sprite = sprite, Color = tint ?? Color.White, RaycastTarget = false });

        public Image AddIcon(string name, Sprite? sprite, float size = 100, Color? tint = null)
        {
            Image icon = parent.AddImage(name, sprite, tint).Place(0, 0, size, size);
            icon.PreserveAspect = true;
            return icon;
        }

        /// <summary>Shrinks rather than leave its rectangle.</summary>
        public Label AddText(string name, string text, float size = 56, Color? color = null, Vector2? alignment = null, bool wrap = false) =>
            parent.AddChild(name).Place(0, 0, 900, size * 1.5f).Add(new Label
            {
                Text = text,
                FontSize = size,
                Color = color ?? Color.White,
                Alignment = alignment ?? Anchor.Center,
                Wrap = wrap,
                ShadowOffset = TextShadow,
                RaycastTarget = false,
            });

        public AnchoredRect AddPanel(string name, Tone? tone = null) => parent.AddImage(name, Surfaces.Panel(tone ?? Palette.Panel)).Area;

        public AnchoredRect AddCard(string name, Tone? tone = null) => parent.AddImage(name, Surfaces.Card(tone ?? Palette.Paper)).Area;

        public AnchoredRect AddWell(string name) => parent.AddImage(name, Surfaces.Well).Area;

        /// <summary>Dark and outlined, or flat in a colour.</summary>
        public AnchoredRect AddPill(string name, Color? color = null) =>
            parent.AddImage(name, color is null ? Surfaces.Track : Surfaces.Pill, color).Area.Place(0, 0, 320, 88);

        /// <summary>Answers the title. Its parent is the ribbon, which hangs on the parent's top edge.</summary>
        public Label AddRibbon(string title, float width = 760, Tone? tone = null) =>
            parent.AddImage("Ribbon", Surfaces.Ribbon(tone ?? Palette.Gold)).Area.Place(Anchor.Top, 0, -20, width, RibbonHeight)
                .AddText("Title", title, 80).Stretch(100, 58, 100, 10);

        /// <summary>A panel under a ribbon. Add the dimmer before it.</summary>
        public PopupParts AddPopup(string title, float width = 900, float height = 1000, bool closable = false, Tone? ribbon = null)
        {
            AnchoredRect panel = parent.AddPanel("Panel").Place(0, 0, width, height);
            AnchoredRect body = panel.AddChild("Body").Stretch(56, 72, 56, 136);
            Label heading = panel.AddRibbon(title, width - (closable ? 200 : 120), ribbon);
            Button? close = closable ? panel.AddCloseButton().At(Anchor.TopRight, -28, -28) : null;
            return new PopupParts(panel, body, heading, close);
        }

        /// <summary>Answers the fill, whose <see cref="Image.FillAmount"/> is the progress. Its parent is the track.</summary>
        public Image AddProgressBar(string name, Vector2 anchor, float x, float y, float width, float height = 64, Tone? tone = null) =>
            parent.AddPill(name).Place(anchor, x, y, width, height).AddImage("Fill", Surfaces.Bar(tone ?? Palette.Green)).Stretch(BarInset);

        /// <summary>Slowly turning rays over a glow, to stand behind a reward.</summary>
        public AnchoredRect AddRays(string name, float size = 900, Color? tint = null)
        {
            AnchoredRect rays = parent.AddIcon(name, Icons.Rays, size, tint ?? Palette.Gold.Light).Area;
            rays.AddImage("Glow", Icons.Glow, tint ?? Palette.Gold.Light).Stretch();
            rays.Add<Turn>();
            return rays;
        }
    }
}
