using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>What is carried: built on a hand, so it swings with the arm.</summary>
internal static class Props
{
    static readonly Color Burgundy = Color.FromHex(0x8E2F3C);
    static readonly Color Wood = Color.FromHex(0x8C5A32);
    static readonly Color Willow = Color.FromHex(0xE6CFA0);
    static readonly Color Steel = Color.FromHex(0xD9DEE3);
    static readonly Color Wicker = Color.FromHex(0xB98A4E);

    public static bool Add(ModelKit kit, CharacterRig rig, CharacterLook look, Feature feature)
    {
        var left = rig.LeftHand;
        var right = rig.RightHand;
        float l = rig.Figure.Limb;
        switch (feature)
        {
            case Feature.Handbag:
                kit.Box(left, Burgundy, new Vector3(0, -0.02f, 0), new Vector3(0.012f, 0.024f, 0.03f));
                kit.Tube(left, Burgundy, new Vector3(0, -0.006f, 0), 0.014f, 0.002f, new Vector3(90f, 0, 0));
                kit.Box(left, Dyes.Gold, new Vector3(-0.0065f, -0.012f, 0), new Vector3(0.002f, 0.004f, 0.008f));
                return true;
            case Feature.Axe:
                // A long haft up past his shoulder and a double blade that shows over it from behind.
                kit.Tube(right, Wood, new Vector3(0, 0.045f, 0), 0.008f, 0.13f);
                for (int side = -1; side <= 1; side += 2)
                    kit.Ball(right, Steel, new Vector3(side * 0.018f, 0.1f, 0), new Vector3(0.032f, 0.05f, 0.005f));
                kit.Box(right, Dyes.Coal, new Vector3(0, 0.1f, 0), new Vector3(0.012f, 0.016f, 0.009f));
                return true;
            case Feature.Bow:
                kit.Tube(left, Dyes.Pink, new Vector3(0, 0, 0.006f), 0.005f, 0.09f);
                kit.Box(left, Dyes.White, new Vector3(0, 0, -0.006f), new Vector3(0.001f, 0.085f, 0.001f));
                kit.Ball(left, Dyes.Pink, new Vector3(0, 0.048f, 0.006f), 0.012f);
                return true;
            case Feature.Basket:
                kit.Tube(left, Wicker, new Vector3(0, -0.024f, 0), 0.036f, 0.02f);
                kit.Box(left, Wicker, new Vector3(0, -0.006f, 0), new Vector3(0.003f, 0.028f, 0.003f));
                kit.Ball(left, Color.FromHex(0xB8E0F5), new Vector3(-0.008f, -0.012f, 0.004f), new Vector3(0.01f, 0.013f, 0.01f));
                kit.Ball(left, Color.FromHex(0xF5A3C7), new Vector3(0.007f, -0.012f, -0.003f), new Vector3(0.01f, 0.013f, 0.01f));
                kit.Ball(left, Color.FromHex(0xF2D53C), new Vector3(0.002f, -0.011f, 0.009f), new Vector3(0.01f, 0.013f, 0.01f));
                return true;
            case Feature.Ball:
                kit.Ball(left, Dyes.White, new Vector3(0, -0.006f, 0.02f), 0.038f);
                kit.Ball(left, Dyes.Coal, new Vector3(0, -0.006f, 0.0385f), new Vector3(0.012f, 0.012f, 0.003f));
                kit.Ball(left, Dyes.Coal, new Vector3(0.017f, 0.004f, 0.026f), new Vector3(0.003f, 0.011f, 0.011f));
                kit.Ball(left, Dyes.Coal, new Vector3(-0.01f, 0.013f, 0.03f), new Vector3(0.01f, 0.004f, 0.01f));
                return true;
            case Feature.CricketBat:
                kit.Tube(right, Dyes.Coal, new Vector3(0, -0.004f, 0), 0.006f, 0.03f);
                kit.Box(right, Willow, new Vector3(0, -0.05f, 0.002f), new Vector3(0.018f, 0.07f, 0.006f));
                return true;
            case Feature.Lamp:
                // Hung from his fist by its handle, big and gold, out at his side where it shows from behind.
                kit.Tube(right, Dyes.Gold, new Vector3(0.01f, -0.008f, 0), 0.02f, 0.004f, new Vector3(0, 0, 90f));
                kit.Ball(right, Dyes.Gold, new Vector3(0.02f, -0.03f, 0.006f), new Vector3(0.04f, 0.026f, 0.054f));
                kit.Cone(right, Dyes.Gold, new Vector3(0.02f, -0.025f, 0.044f), 0.015f, 0.036f, new Vector3(75f, 0, 0));
                kit.Ball(right, Dyes.Gold, new Vector3(0.02f, -0.015f, 0.004f), new Vector3(0.018f, 0.016f, 0.018f));
                return true;
            case Feature.BoxingGloves:
                foreach (var hand in (ReadOnlySpan<Transform>)[left, right])
                {
                    kit.Ball(hand, look.Colours.Hands, new Vector3(0, -0.004f, 0.003f), new Vector3(l * 2.3f, l * 2.3f, l * 2.6f));
                    kit.Tube(hand, Dyes.White, new Vector3(0, l * 0.9f, 0), l * 1.6f, l * 0.7f);
                }
                return true;
            case Feature.ChequeredFlag:
                // Held up high and flying out to his side, facing the camera behind him.
                kit.Tube(right, Steel, new Vector3(0, 0.06f, 0), 0.004f, 0.14f);
                const float square = 0.015f;
                for (int x = 0; x < 4; x++)
                    for (int y = 0; y < 3; y++)
                        kit.Box(right, (x + y) % 2 == 0 ? Dyes.Coal : Dyes.White, new Vector3(square * (x + 0.5f) + 0.002f, 0.122f - y * square, 0), new Vector3(square, square, 0.002f));
                return true;
        }
        return false;
    }
}
