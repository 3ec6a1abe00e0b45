/*
 * Sculpts the parts that outfits build on, as extensions of Sculptor. Physique makes head, torso,
 * limbs and face; hands are left to a separate call of Hands. Shapes are placed at the points of
 * Rig and attached to its bones, so that the poses of Moves carry them. Paired parts are described
 * for the right side, and Pair supplies the other.
 */
using Throngway.Content.Kit;
using static Throngway.Content.Figures.Rig;

namespace Throngway.Content.Figures;

/// <summary>The body and the face that every fighter has under its outfit.</summary>
internal static class Anatomy
{
    private const float EyeTurn = 21;

    private static readonly Vector3 Skull = new(HeadRadius + 0.015f, HeadRadius - 0.01f, HeadRadius);

    extension(Sculptor s)
    {
        public void Physique(Color? tunic = null, Color? boots = null)
        {
            // A pale crown over a dark body keeps the members of a dense crowd apart.
            (Color shade, Color crown) = (Color.Lerp(s.Team, s.Team.Dark, 0.6f), Color.Lerp(s.Team, s.Team.Light, 0.5f));
            using (s.OnHead())
                s.Mesh.Gradient(Color.Lerp(shade, s.Team, 0.3f), crown, () => s.Ball(s.Team, default, Skull, 10));
            using (s.On(Body)) s.Egg(tunic ?? shade, new(0, 0.38f, 0), new Vector3(0.265f, 0.5f, 0.235f), 0.12f, 7);
            s.Pair(side =>
            {
                // The arm starts at x 0.14, further in than its joint at 0.2, and the leg likewise
                // above its hip, so they still overlap the body when they swing.
                using (s.On(Arm(side))) s.Rod(s.Team, Shoulder with { X = 0.14f }, Hand, 0.085f, 0.075f, 4, capped: false);
                using (s.On(Leg(side)))
                {
                    s.Rod(s.Team, new(0.125f, 0.08f, 0), Hip with { Y = 0.42f }, 0.085f, 0.105f, 4, capped: false);
                    s.Ball(boots ?? s.Team.Dark, new(0.13f, 0.085f, 0.04f), new Vector3(0.115f, 0.095f, 0.165f), 5);
                }
            });
            s.Face();
        }

        // Hands larger than 0.12 get a finer ball, as their facets would show more.
        public void Hands(Color color, float radius = 0.11f) => s.EachHand(() => s.Ball(color, default, radius, radius > 0.12f ? 7 : 5));

        /// <summary>Around the centre of each hand; +X is outwards.</summary>
        public void EachHand(Action shape) => s.Pair(side =>
        {
            using (s.On(Arm(side), Hand)) shape();
        });

        /// <summary>On the skin, some degrees to the right of the nose and above it; +Z is outwards.</summary>
        public void OnFace(int bone, float right, float up, Action shape)
        {
            // The turn about the head's centre picks the spot; the step out along +Z stops 0.022
            // short of the head radius, so features sit slightly sunk.
            using (s.On(bone, HeadCentre, new Vector3(-up, right, 0)))
            using (s.At(new Vector3(0, 0, HeadRadius - 0.022f))) shape();
        }

        private void Face()
        {
            // Both eyes hang on the Eyes bone, whose joint is the head's centre. At 3 degrees up
            // they are almost level with it, so Squint closes them nearly in place.
            s.Pair(_ => s.OnFace(Eyes, EyeTurn, 3, () => s.Eye()));
            if (s.ShowsDetails) s.OnFace(Head, 0, -23, () => s.Mouth());
        }

        private void Eye()
        {
            using (s.Glowing(0.7f))
            {
                s.Patch(Color.White, default, 0.102f, 0.125f, 0.05f, 7);
                s.Patch(Palette.Ink, new(-0.012f, -0.004f, 0.034f), 0.056f, 0.074f, 0.03f);
                if (s.IsCloseUp) s.Ball(Color.White, new(-0.028f, 0.026f, 0.056f), 0.018f, 4);
            }
            if (!s.IsEnemy) return;
            // The brow is lower at -X, the side of the nose, which makes the frown.
            using (s.At(new Vector3(0, 0, 0.03f)))
                s.Plate(Palette.Ink, 0.06f, new(-0.11f, 0.05f), new(0.11f, 0.14f), new(0.09f, 0.18f), new(-0.11f, 0.11f));
        }

        /// <summary>Ours grin; theirs scowl.</summary>
        private void Mouth()
        {
            // The half turn puts the tongue, modelled above the middle, at the bottom of a grin.
            // The enemy's mouth stays upright and sits lower.
            using (s.At(new Vector3(0, s.IsEnemy ? -0.055f : 0.01f, -0.005f), new Vector3(0, 0, s.IsEnemy ? 0 : 180)))
            {
                s.Egg(Palette.Ink, default, new Vector3(0.115f, s.IsEnemy ? 0.075f : 0.115f, 0.045f), 0.012f, 4);
                if (s.IsCloseUp) s.Ball(Palette.Red.Light, new(0, 0.072f, 0.026f), new Vector3(0.052f, 0.026f, 0.018f), 5);
            }
        }
    }
}
