using CharacterSystem;
using CheatSystem;
using ColorPickerSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Cheat;

/// <summary>
/// What the developer menu adds to the campaign's screen: the hidden opener in the top-left corner, the in-game cheat overlay
/// and the camera editor, the last two hidden until the menu shows them.
/// </summary>
internal static class CheatOverlay
{
    private const float OpenerSize = 130, PanelWidth = 470, PanelHeight = 1100, SwatchSize = 84;
    private const int AboveTheHud = 10;

    private static readonly Color BoardBorder = Color.Rgb(0xEDE8F7), BoardGround = Color.Rgb(0xF6E3BC), BoardLines = Color.Rgb(0xFFFBF0);
    private static readonly Color SkyTop = Color.Rgb(0x4AA3FF), SkyBelow = Color.Rgb(0x9CD2FA);

    public static void AddTo(SceneBuilder scene)
    {
        AnchoredRect root = Widgets.Screen("Cheat", AboveTheHud);
        root.Get<Canvas>()!.SortingLayer = SortingLayers.Hud;
        AddOpener(root);
        AddInGame(root);
        AddCameraEditor(root);
        scene.Add(root.Object);
    }

    private static void AddOpener(AnchoredRect root)
    {
        // Silent and unseen: nothing gives it away.
        AnchoredRect area = root.AddChild("Developer").Place(Anchor.TopLeft, OpenerSize / 2, -OpenerSize / 2, OpenerSize, OpenerSize);
        area.Add(new Image { Color = Color.Clear });
        area.Add(new ButtonOpenEnableCheat { buttonEnableCheat = area.Add<Button>() });
    }

    private static void AddInGame(AnchoredRect root)
    {
        AnchoredRect content = root.AddChild("In-game Cheats").Stretch();
        Button showHide = content.AddRoundButton("Show or hide", Palette.Purple, Icons.Star, 120).At(Anchor.Left, 80, 420);
        AnchoredRect panel = content.AddPanel("Panel", Palette.Purple).Place(Anchor.TopLeft, PanelWidth / 2 + 20, -230 - PanelHeight / 2, PanelWidth, PanelHeight);
        panel.Get<Image>()!.RaycastTarget = true;
        var group = panel.Add<CanvasGroup>();
        AnchoredRect body = panel.AddChild("Body").Stretch(24, 24, 24, 24);

        Button(0, "Hide or show HUD").Object.Add<ButtonCheat_ShowHideGameUI>();
        Button(1, "+1,000,000 coins", Palette.Gold).Object.Add<ButtonCheat_AddCoin>();
        TextInput level = body.AddInput("Level", "Level", -110, Row(2), 190);
        body.AddCheatButton(100, Row(2), "Go", Palette.Green, 200).Object.Add(new ButtonCheat_SelectCampLevel { ipfLevel = level });
        Button(3, "Edit enemies on or off").Object.Add<ButtonCheat_EnableDisableEditBattleBoard>();
        AddEnemyButton(body, Row(4), CharacterType.Melee);
        AddEnemyButton(body, Row(5), CharacterType.Range);
        AddBoardColours(body, Row(6));
        AddSkyColours(body, Row(7));
        root.Add(new CheatUiInGame { content = content, canvasGroup = group, buttonShowHide = showHide });
        content.Object.SetActive(false);

        Button Button(int row, string text, Tone? tone = null) => body.AddCheatButton(0, Row(row), text, tone, PanelWidth - 60);
    }

    /// <summary>The middle of a row of the overlay's panel, from its top.</summary>
    private static float Row(int index) => -CheatKit.ButtonHeight / 2 - 8 - CheatKit.RowStep * index;

    /// <summary>Shown only while enemies are edited.</summary>
    private static void AddEnemyButton(AnchoredRect body, float y, CharacterType type)
    {
        AnchoredRect row = body.AddChild($"Add {type}").Place(Anchor.Top, 0, y, PanelWidth - 48, CheatKit.ButtonHeight);
        TextInput level = row.AddInput("Level", "Lv", -150, -CheatKit.ButtonHeight / 2, 110);
        Tone tone = type == CharacterType.Melee ? Palette.Melee : Palette.Ranged;
        Button add = row.AddCheatButton(60, -CheatKit.ButtonHeight / 2, $"+ enemy {type}", tone, 290);
        row.Object.Add(new ButtonCheat_AddEnemyCharacter { button = add, ct = type, ipfLevel = level });
        row.Object.SetActive(false);
    }

    private static void AddBoardColours(AnchoredRect body, float y)
    {
        (Button set, ButtonPickColor[] swatches) = AddSwatchRow(body, y, "Board", BoardBorder, BoardGround, BoardLines);
        set.Object.Add(new ButtonCheat_EditBattleBoardColor
        {
            buttonSet = set,
            buttonPickColorBorder = swatches[0],
            buttonPickColorGround = swatches[1],
            buttonPickColorLine = swatches[2],
        });
    }

    private static void AddSkyColours(AnchoredRect body, float y)
    {
        (Button set, ButtonPickColor[] swatches) = AddSwatchRow(body, y, "Sky", SkyTop, SkyBelow);
        set.Object.Add(new ButtonCheat_EditSkyboxColor
        {
            buttonSet = set,
            skyboxMatTemplate = new Sky(SkyTop, Color.Rgb(0xD5EEFF), SkyBelow) { Name = "Tester's Sky" },
            buttonPickColorSky = swatches[0],
            buttonPickColorGround = swatches[1],
        });
    }

    /// <summary>A swatch for each colour, and the button that applies them.</summary>
    private static (Button Set, ButtonPickColor[] Swatches) AddSwatchRow(AnchoredRect body, float y, string what, params Color[] colours)
    {
        AnchoredRect row = body.AddChild($"{what} Colours").Place(Anchor.Top, 0, y, PanelWidth - 48, CheatKit.ButtonHeight);
        ButtonPickColor[] swatches = [.. colours.Select((colour, index) => AddSwatch(row, $"{what} {index + 1}", SwatchSize / 2 + index * (SwatchSize + 12), colour))];
        Button set = row.AddCheatButton(146, -CheatKit.ButtonHeight / 2, $"Set {what.ToLowerInvariant()}", Palette.Green, 130);
        return (set, swatches);
    }

    private static ButtonPickColor AddSwatch(AnchoredRect row, string name, float x, Color colour)
    {
        Button button = row.AddBareButton(name).Place(Anchor.Left, x, 0, SwatchSize, SwatchSize);
        button.Area.AddImage("Rim", Surfaces.Rounded, Palette.Ink).Stretch();
        Image swatch = button.Area.AddImage("Colour", Surfaces.Rounded, colour).Stretch(8);
        return button.Object.Add(new ButtonPickColor { button = button, image = swatch });
    }

    /// <summary>It finds the gameplay camera when it is first shown.</summary>
    private static void AddCameraEditor(AnchoredRect root)
    {
        AnchoredRect panel = root.AddPanel("Camera Editor", Palette.Steel).Place(Anchor.Bottom, 0, 380, 960, 330);
        panel.Get<Image>()!.RaycastTarget = true;
        string[] names = ["X", "Y", "Z"];
        TextInput[] boxes = new TextInput[6];
        for (int i = 0; i < 6; i++)
        {
            (int row, int column) = (i / 3, i % 3);
            float x = -250 + column * 290, top = -40 - row * 130;
            panel.AddText($"{(row == 0 ? "Offset" : "Angle")} {names[column]} Label", $"{(row == 0 ? "Move" : "Turn")} {names[column]}", 34)
                .Place(Anchor.Top, x - 80, top, 120, 50);
            boxes[i] = panel.AddInput($"{(row == 0 ? "Offset" : "Angle")} {names[column]}", "0", x + 50, top, 160);
        }
        panel.Add(new CameraModifier
        {
            xPos = boxes[0],
            yPos = boxes[1],
            zPos = boxes[2],
            xRot = boxes[3],
            yRot = boxes[4],
            zRot = boxes[5],
        });
        panel.Object.SetActive(false);
    }
}
