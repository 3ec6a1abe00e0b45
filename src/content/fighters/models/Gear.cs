using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using static Throngway.Content.Figures.Rig;

namespace Throngway.Content.Figures;

/// <summary>Pieces that more than one outfit has.</summary>
internal static class Gear
{
    extension(Sculptor s)
    {
        /// <summary>In the right hand, with +Y along a handle that leans clear of the head.</summary>
        public MeshBuilder.Scope Wielding(float lean = 16) => s.On(Grip, Hand, new Vector3(lean, 0, -10));

        /// <summary>In the right hand, with +Z towards the target.</summary>
        public MeshBuilder.Scope Aiming() => s.On(Grip, Hand);

        /// <summary>On the left arm, with +Z out of a shield's face.</summary>
        public MeshBuilder.Scope Guarding() => s.On(LeftArm, new Vector3(-0.42f, 0.52f, 0.18f), new Vector3(-12, -32, 0));

        /// <summary>The crown of a hat or helmet, in the head's space.</summary>
        public void Cap(Color color, float height = 0.31f) => s.Dome(color, new(0, 0.11f, 0), new Vector3(0.39f, height, 0.385f));

        /// <summary>Covers the back of the head and frames the face.</summary>
        public void Hood(Color color, Color rim)
        {
            using (s.On(Head, HeadCentre + new Vector3(0, 0, 0.08f), new Vector3(-68, 0, 0)))
            {
                s.Dome(color, default, new Vector3(0.43f, 0.52f, 0.43f));
                s.Ring(rim, 0, 0.4f, 0.06f);
            }
        }

        /// <summary>In the head's space. Its edge is <paramref name="curl"/> higher than where it meets the crown.</summary>
        public void Brim(Color color, float radius, float curl, float y = 0.14f) => s.Turned(
            color, 11, new(0.3f, y - 0.03f), new(radius, y + curl - 0.025f), new(radius, y + curl + 0.02f), new(0.3f, y + 0.04f));

        /// <summary>A band round the brow, knotted at the back, in the head's space.</summary>
        public void Headband(Color color, float radius, float tails)
        {
            s.Ring(color, 0.15f, radius, 0.06f);
            var knot = new Vector3(0.02f, 0.15f, -0.4f);
            s.Pair(_ => s.Limb(color, knot, knot + new Vector3(0.5f, 0.3f, -0.6f) * tails, 0.035f, 0.07f));
        }

        public void Belt(Color strap, Color buckle)
        {
            using (s.On(Body, scale: new Vector3(1, 1, 0.9f)))
            {
                s.Ring(strap, 0.45f, 0.255f, 0.05f, 7);
                if (s.ShowsDetails) s.Patch(buckle, new(0, 0.45f, 0.285f), 0.075f, 0.065f, 0.04f);
            }
        }

        public void Pauldrons(Color color, float radius) => s.Pair(_ =>
        {
            using (s.On(Body, new Vector3(0.29f, 0.69f, 0), new Vector3(0, 0, -28)))
                s.Ball(color, default, new Vector3(1, 0.7f, 1) * radius);
        });

        public void Cloak(Color cloth, Color hem, float width = 0.4f, float length = 0.66f)
        {
            using (s.On(Cape, Collar, new Vector3(20, 0, 0), new Vector3(1, 1, 0.3f)))
            {
                s.Turned(hem, 8, new(0, -length), new(width, -length), new(width * 0.97f, 0.09f - length));
                s.Turned(cloth, 8, new(width * 0.97f, 0.09f - length), new(width * 0.8f, -0.45f * length), new(0.2f, 0), new(0, 0.03f));
            }
        }

        public void Beard(Color color, float length)
        {
            using (s.OnHead())
            {
                s.Limb(color, new(0, -0.33f, 0.22f), new(0, -0.33f - length, 0.29f), 0.15f, 0.05f, 6);
                s.Pair(_ => s.Limb(color, new(0.05f, -0.13f, 0.345f), new(0.2f, -0.22f, 0.27f), 0.045f, 0.07f));
            }
        }

        public void RoundShield(Color face, Color rim, float radius)
        {
            using (s.Guarding())
            {
                s.Rod(rim, new(0, 0, -0.025f), new(0, 0, 0.025f), radius, slices: 9);
                s.Patch(face, new(0, 0, 0.025f), radius * 0.8f, radius * 0.8f, 0.04f, 9);
                s.Patch(rim, new(0, 0, 0.05f), 0.07f, 0.07f, 0.06f);
            }
        }

        public void Sword(float length, float width, Color hilt)
        {
            using (s.Wielding())
            {
                s.Limb(hilt, new(-width - 0.06f, 0.13f, 0), new(width + 0.06f, 0.13f, 0), 0.042f);
                s.Ball(hilt, new(0, -0.14f, 0), 0.05f, 4);
                using (s.At(scale: new Vector3(1, 1, 0.4f)))
                using (s.Glowing(0.35f))
                    s.Turned(Palette.Steel.Light, 4, new(width * 0.8f, 0.13f), new(width, length - 2 * width), new(0, length));
            }
        }

        /// <summary>Upright, with its string towards the archer.</summary>
        public void Bow(Color color, float reach)
        {
            using (s.On(Grip, Hand, new Vector3(0, 35, -8)))
            {
                Vector3 tip = new(0, reach, -0.16f), bend = new(0, 0.6f * reach, 0.02f), middle = new(0, 0, 0.08f);
                s.Curl(color, 0.052f, 0.03f, middle, bend, tip);
                s.Curl(color, 0.052f, 0.03f, middle, bend with { Y = -bend.Y }, tip with { Y = -tip.Y });
                if (s.ShowsDetails) s.Rod(Color.White, tip, tip with { Y = -tip.Y }, 0.011f, slices: 3, capped: false);
            }
        }

        /// <summary>From behind the hand to a muzzle of a radius of its own.</summary>
        public void Gun(Color barrel, Color trim, float length, float radius, float muzzle)
        {
            using (s.On(Grip, Hand + new Vector3(0.02f, 0.06f + 0.6f * radius, 0), new Vector3(90, 0, 0)))
            {
                Vector2 neck = new(0.85f * radius, length - 0.13f);
                s.Turned(barrel, 7, new(0, -0.14f - radius), new(0.8f * radius, -0.14f - 0.6f * radius), new(radius, -0.12f), neck);
                s.Turned(trim, 7, neck, new(muzzle, length - 0.05f), new(muzzle, length), new(0.7f * muzzle, length));
                s.Turned(Palette.Ink, 7, new(0.7f * muzzle, length), new(0, length - 0.02f));
            }
        }
    }
}
