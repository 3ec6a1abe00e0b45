using Throngway.Content.Kit;
using Throngway.Engine.Particles;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content.Screens.Rewards;

/// <summary>What the reward screens have in common.</summary>
internal static class RewardParts
{
    private const float CoinSize = 132;

    // Each coin adds a quarter of a second to the player's wait. With fewer, a fly would end before its last coin has shrunk.
    private static readonly Vector2[] CoinPlaces = [new(-130, -30), new(-60, 70), new(70, 80), new(135, -20), new(0, -50)];

    /// <summary>A golden burst, in canvas units. A chest opens when half of its duration has passed.</summary>
    private static readonly ParticleEffect Sparkles = new()
    {
        Duration = 0.2f,
        Bursts = [new(18)],
        Shape = EmitShape.Ring(20),
        Aim = Vector3.UnitZ,
        Lifetime = (0.45f, 0.8f),
        Speed = (350, 950),
        Drag = 4,
        Size = (50, 110),
        Spin = (-180, 180),
        Palette = [Color.White, Palette.Gold.Light, Palette.Gold.Main],
        SizeOverLife = new Curve(new(0, 1), new(1, 0)),
        Look = ParticleLook.Billboard,
    };

    extension(AnchoredRect parent)
    {
        /// <summary>An invisible sheet that stops the pointer.</summary>
        public SceneObject AddCatcher(string name = "Catcher") =>
            parent.AddChild(name).Stretch().Add(new Image { Color = Color.Clear }).Object;

        /// <summary>Two hits for the pointer, since the HUD starts the run at a tap that meets only one.</summary>
        public void AddCover(bool dimmed = true)
        {
            parent.AddCatcher();
            if (dimmed) parent.AddDimmer();
            else parent.AddCatcher("Second Catcher");
        }

        /// <summary>Hidden coins in a loose heap at a height on the screen.</summary>
        public List<AnchoredRect> AddCoinsToFly(float y) => [.. CoinPlaces.Select(place =>
        {
            AnchoredRect coin = parent.AddIcon("Flying Coin", Icons.Coin, CoinSize).At(place.X, place.Y + y).Area;
            coin.Add(new SoundOnShow { Sound = Sounds.CoinCollect });
            return coin.Hidden();
        })];

        public ParticleEmitter AddSparkles() => parent.AddParticles("Sparkles", Sparkles, Icons.Sparkle);

        public ParticleEmitter AddParticles(string name, ParticleEffect effect, Sprite? sprite = null)
        {
            AnchoredRect area = parent.AddChild(name);
            area.Add(new ParticleGraphic { Sprite = sprite });
            return area.Add(new ParticleEmitter { Effect = effect, PlayOnEnable = false, UseUnscaledTime = true });
        }

        public AnchoredRect Hidden()
        {
            parent.Object.SetActive(false);
            return parent;
        }
    }
}
