using System.Numerics;

namespace Zelna.Engine.Input;

/// <summary>
/// What the player did this frame, filled by the host before the frame runs. Reused from frame
/// to frame so that steady running allocates nothing.
/// </summary>
public sealed class InputSnapshot
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly bool[] held = new bool[KeyCount];
    readonly bool[] down = new bool[KeyCount];
    readonly bool[] up = new bool[KeyCount];
    readonly List<Touch> touches = new(4);

    public IReadOnlyList<Touch> Touches => touches;
    public float AccelerationX { get; set; }
    public int ScreenWidth { get; set; } = 540;
    public int ScreenHeight { get; set; } = 960;
    public float Dpi { get; set; } = 160f;

    public bool IsHeld(Key key) => held[(int)key];
    public bool WentDown(Key key) => down[(int)key];
    public bool WentUp(Key key) => up[(int)key];

    /// <summary>Sets a key's state for this frame; a change from the last frame counts as down or up.</summary>
    public void SetKey(Key key, bool isHeld)
    {
        int i = (int)key;
        if (isHeld && !held[i]) down[i] = true;
        if (!isHeld && held[i]) up[i] = true;
        held[i] = isHeld;
    }

    /// <summary>
    /// A press the host heard between two frames: the key goes down this frame even when it was
    /// let go again before the frame (and then goes up too). Call after <see cref="SetKey"/>.
    /// </summary>
    public void Press(Key key)
    {
        int i = (int)key;
        down[i] = true;
        if (!held[i]) up[i] = true;
    }

    public void AddTouch(Touch touch) => touches.Add(touch);

    /// <summary>Clears what belongs to one frame only: key edges and touches.</summary>
    public void BeginFrame()
    {
        Array.Clear(down);
        Array.Clear(up);
        touches.Clear();
    }

    public void ReleaseAll()
    {
        for (int i = 0; i < held.Length; i++) SetKey((Key)i, false);
    }

    public Vector2 ScreenSize => new(ScreenWidth, ScreenHeight);
}
