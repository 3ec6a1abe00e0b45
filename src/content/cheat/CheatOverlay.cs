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
    // In the units of the 1080x1920 screen. The overlay's toggle and panel stand in the left column under the spin button, and
    // the camera editor in the right one under the library, so that neither covers the HUD's buttons nor the board's.
    private const float Edge = 20, Inset = 16, RowHeight = 92, RowStep = 104;
    private const float OpenerSize = 130, ToggleSize = 110, ToggleX = 125, ToggleTop = 535;
    private const float PanelWidth = 420, PanelTop = 610, BodyWidth = PanelWidth - 2 * Inset;
    private const float SwatchSize = 68, SwatchGap = 8;
    private const float EditorWidth = 440, EditorTop = 500, EditorHeader = 56, AxisWidth = 64;
    private const int PanelRows = 8, AboveTheHud = 10;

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
        Button showHide = content.AddRoundButton("Show or hide", Palette.Purple, Icons.Star, ToggleSize).At(Anchor.TopLeft, ToggleX, -ToggleTop);
        float height = 2 * Inset + PanelRows * RowStep - (RowStep - RowHeight);
        AnchoredRect panel = AddPanel(content, "Panel", Anchor.TopLeft, PanelWidth, PanelTop, height);
        var group = panel.Add<CanvasGroup>();
        AnchoredRect body = panel.AddChild("Body").Stretch(Inset, Inset, Inset, Inset);

        Button(0, "Hide or show HUD").Object.Add<ButtonCheat_ShowHideGameUI>();
        Button(1, "+1,000,000 coins", Palette.Gold).Object.Add<ButtonCheat_AddCoin>();
        float half = (BodyWidth - Inset) / 2;
        TextInput level = body.AddInput("Level", "Level", -(half + Inset) / 2, Row(2), half, RowHeight);
        body.AddCheatButton((half + Inset) / 2, Row(2), "Go", Palette.Green, half, RowHeight)
            .Object.Add(new ButtonCheat_SelectCampLevel { ipfLevel = level });
        Button(3, "Edit enemies on or off").Object.Add<ButtonCheat_EnableDisableEditBattleBoard>();
        AddEnemyButton(body, Row(4), CharacterType.Melee);
        AddEnemyButton(body, Row(5), CharacterType.Range);
        AddBoardColours(body, Row(6));
        AddSkyColours(body, Row(7));
        root.Add(new CheatUiInGame { content = content, canvasGroup = group, buttonShowHide = showHide });
        content.Object.SetActive(false);

        Button Button(int row, string text, Tone? tone = null) => body.AddCheatButton(0, Row(row), text, tone, BodyWidth, RowHeight);
    }

    /// <summary>A panel that stops the pointer, at a side of the screen and so far from its top.</summary>
    private static AnchoredRect AddPanel(AnchoredRect parent, string name, Vector2 corner, float width, float top, float height)
    {
        float x = corner == Anchor.TopLeft ? Edge + width / 2 : -Edge - width / 2;
        AnchoredRect panel = parent.AddPanel(name, Palette.Purple).Place(corner, x, -top - height / 2, width, height);
        panel.Get<Image>()!.RaycastTarget = true;
        return panel;
    }

    /// <summary>The middle of a row of a panel's body, from its top.</summary>
    private static float Row(int index, float top = 0) => -top - RowHeight / 2 - RowStep * index;

    /// <summary>A row of the panel's body, its children placed from the row's top.</summary>
    private static AnchoredRect AddRow(AnchoredRect body, string name, float y) =>
        body.AddChild(name).Place(Anchor.Top, 0, y, BodyWidth, RowHeight);

    /// <summary>Shown only while enemies are edited.</summary>
    private static void AddEnemyButton(AnchoredRect body, float y, CharacterType type)
    {
        const float boxWidth = 110;
        AnchoredRect row = AddRow(body, $"Add {type}", y);
        TextInput level = row.AddInput("Level", "Lv", (boxWidth - BodyWidth) / 2, -RowHeight / 2, boxWidth, RowHeight);
        Tone tone = type == CharacterType.Melee ? Palette.Melee : Palette.Ranged;
        float width = BodyWidth - boxWidth - Inset;
        Button add = row.AddCheatButton((BodyWidth - width) / 2, -RowHeight / 2, $"+ enemy {type}", tone, width, RowHeight);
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

    /// <summary>A swatch for each colour, and the button that applies them, which lines up with the other rows' buttons.</summary>
    private static (Button Set, ButtonPickColor[] Swatches) AddSwatchRow(AnchoredRect body, float y, string what, params Color[] colours)
    {
        AnchoredRect row = AddRow(body, $"{what} Colours", y);
        ButtonPickColor[] swatches = [.. colours.Select((colour, index) => AddSwatch(row, $"{what} {index + 1}", SwatchSize / 2 + index * (SwatchSize + SwatchGap), colour))];
        float width = BodyWidth - 3 * SwatchSize - 2 * SwatchGap - Inset;
        Button set = row.AddCheatButton((BodyWidth - width) / 2, -RowHeight / 2, $"Set {what.ToLowerInvariant()}", Palette.Green, width, RowHeight);
        return (set, swatches);
    }

    private static ButtonPickColor AddSwatch(AnchoredRect row, string name, float x, Color colour)
    {
        Button button = row.AddBareButton(name).Place(Anchor.Left, x, 0, SwatchSize, SwatchSize);
        button.Area.AddImage("Rim", Surfaces.Rounded, Palette.Ink).Stretch();
        Image swatch = button.Area.AddImage("Colour", Surfaces.Rounded, colour).Stretch(7);
        return button.Object.Add(new ButtonPickColor { button = button, image = swatch });
    }

    /// <summary>A box for each axis of the offset and of the angles. It finds the gameplay camera when it is first shown.</summary>
    private static void AddCameraEditor(AnchoredRect root)
    {
        const int axes = 3;
        float height = 2 * Inset + EditorHeader + axes * RowStep - (RowStep - RowHeight);
        AnchoredRect panel = AddPanel(root, "Camera Editor", Anchor.TopRight, EditorWidth, EditorTop, height);
        AnchoredRect body = panel.AddChild("Body").Stretch(Inset, Inset, Inset, Inset);
        float width = EditorWidth - 2 * Inset, boxWidth = (width - AxisWidth - 2 * Inset) / 2;
        float moveX = -width / 2 + AxisWidth + Inset + boxWidth / 2, turnX = width / 2 - boxWidth / 2;
        body.AddText("Move Label", "Move", 40).Place(Anchor.Top, moveX, -EditorHeader / 2, boxWidth, EditorHeader);
        body.AddText("Turn Label", "Turn", 40).Place(Anchor.Top, turnX, -EditorHeader / 2, boxWidth, EditorHeader);
        string[] names = ["X", "Y", "Z"];
        TextInput[] boxes = new TextInput[2 * axes];
        for (int axis = 0; axis < axes; axis++)
        {
            float y = Row(axis, EditorHeader);
            body.AddText($"{names[axis]} Label", names[axis], 44).Place(Anchor.Top, (AxisWidth - width) / 2, y, AxisWidth, RowHeight);
            boxes[axis] = body.AddInput($"Offset {names[axis]}", "0", moveX, y, boxWidth, RowHeight);
            boxes[axes + axis] = body.AddInput($"Angle {names[axis]}", "0", turnX, y, boxWidth, RowHeight);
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
