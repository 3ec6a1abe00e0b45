using System.Globalization;
using Throngway.Engine.UI;

namespace CheatSystem;

/// <summary>Six boxes that set the gameplay camera's offset and angles from the player, in whole units and degrees.</summary>
public sealed class CameraModifier : Component
{
    public CameraFollow? cameraController;
    public TextInput xPos = null!, yPos = null!, zPos = null!;
    public TextInput xRot = null!, yRot = null!, zRot = null!;

    protected override void OnCreate()
    {
        foreach (TextInput input in Inputs) input.Filter = TextFilter.Integer;
    }

    protected override void OnStart()
    {
        cameraController ??= World.Find<CameraFollow>();
        if (CheatActions.Present(cameraController, "The gameplay camera") is not { } camera) return;
        Show(xPos, camera.offsetPlayer.X);
        Show(yPos, camera.offsetPlayer.Y);
        Show(zPos, camera.offsetPlayer.Z);
        Show(xRot, camera.angleOffsetPlayer.X);
        Show(yRot, camera.angleOffsetPlayer.Y);
        Show(zRot, camera.angleOffsetPlayer.Z);

        static void Show(TextInput input, float value) => input.Placeholder.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        if (!cameraController.IsAlive()) return;
        CameraFollow camera = cameraController!;
        camera.offsetPlayer = Read(camera.offsetPlayer, xPos, yPos, zPos);
        camera.angleOffsetPlayer = Read(camera.angleOffsetPlayer, xRot, yRot, zRot);
    }

    private TextInput[] Inputs => [xPos, yPos, zPos, xRot, yRot, zRot];

    private static Vector3 Read(Vector3 value, TextInput x, TextInput y, TextInput z) => new(Read(value.X, x), Read(value.Y, y), Read(value.Z, z));

    // A box left empty keeps the camera's own value; one that holds no whole number, such as a lone minus, gives 0.
    private static float Read(float value, TextInput input) =>
        input.Text == "" ? value : int.TryParse(input.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
