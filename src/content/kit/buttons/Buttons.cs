using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content.Kit;

/// <summary>Builders of buttons. A button is exactly one hit for the pointer, and clicks aloud.</summary>
public static class Buttons
{
    extension(AnchoredRect parent)
    {
        /// <summary>A slab of 480 by 160. Its icon and text follow its height, unless the text is given a size.</summary>
        public Button AddButton(string name, Tone tone, string? text = null, Sprite? icon = null, float? textSize = null) =>
            AddCaption(AddSlab(parent, name, tone, round: false).Place(0, 0, 480, 160), text, textSize, icon);

        /// <summary>Gold, with the sign of a rewarded ad before its icon and text.</summary>
        public Button AddAdButton(string name, string? text = null, Sprite? icon = null, float? textSize = null) =>
            AddCaption(AddSlab(parent, name, Palette.Gold, round: false).Place(0, 0, 480, 160), text, textSize, Icons.Ad, icon);

        public Button AddRoundButton(string name, Tone tone, Sprite icon, float size = 150, float iconShare = 0.64f)
        {
            Button button = AddSlab(parent, name, tone, round: true).Place(0, 0, size, size + ButtonSkin.LipOf(size));
            button.Face.AddIcon("Icon", icon).Area.Stretch(new Vector2(0.5f - iconShare / 2), new Vector2(0.5f + iconShare / 2));
            return button;
        }

        public Button AddCloseButton(string name = "Close") => parent.AddRoundButton(name, Palette.Red, Icons.Close, 116, 0.5f);

        /// <summary>A button with no look of its own, for a chest or a card: add its pictures as children.</summary>
        public Button AddBareButton(string name)
        {
            AnchoredRect area = parent.AddChild(name);
            area.Add(new Image { Color = Color.Clear });
            Button button = area.Add<Button>();
            area.Add(new UIButtonPlaySfxOnClick { clickSoundData = Sounds.Click });
            return button;
        }
    }

    extension(Button button)
    {
        /// <summary>The top of a slab. What is added here sinks and greys with it.</summary>
        public AnchoredRect Face => button.Require<ButtonSkin>().Face.Area;

        /// <summary>The label of a slab that was given a text.</summary>
        public Label Caption => button.Face.Require<CaptionRow>().Text ?? throw new InvalidOperationException($"'{button.Name}' has no text");
    }

    private static Button AddSlab(AnchoredRect parent, string name, Tone tone, bool round)
    {
        Button button = parent.AddBareButton(name);
        button.Area.Add(new ButtonSkin
        {
            Body = button.Area.AddImage("Body", Surfaces.SlabBody(tone, round)).Stretch(),
            Face = button.Area.AddImage("Face", Surfaces.SlabFace(tone, round)).Stretch(),
            IsRound = round,
        });
        return button;
    }

    private static Button AddCaption(Button button, string? text, float? textSize, params Sprite?[] icons)
    {
        AnchoredRect face = button.Face;
        face.Add(new CaptionRow
        {
            Icons = [.. icons.OfType<Sprite>().Select(icon => face.AddIcon(icon == Icons.Ad ? "Ad" : "Icon", icon))],
            Text = text is null ? null : face.AddText("Text", text),
            TextSize = textSize,
        });
        return button;
    }
}
