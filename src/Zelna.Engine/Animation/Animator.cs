namespace Zelna.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/>: one state at a time, its normalized time rising by
/// 1 per play (looping or not), moved on by transitions that test triggers, bools and floats.
/// It steps after every Update and routine of the frame and before the other LateUpdates, so a
/// pose drawn in LateUpdate sees this frame's state. Switching the object on starts again from
/// the default state with default parameters. A missing parameter or state is logged once and
/// otherwise ignored. The pose itself is the game's: it reads the state name, the normalized
/// time and the floats.
/// </summary>
[ExecutionOrder(-10000)]
public sealed class Animator : Behaviour
{
    AnimatorController? controller;
    float[] values = [];
    int state = -1;
    float normalizedTime;
    HashSet<int>? warned;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    /// <summary>Multiplies the playing speed of every state; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The name of the playing state, empty when there is none.</summary>
    public string CurrentStateName => Current?.Name ?? "";

    /// <summary>Plays done of the current state: 0.5 is half-way through the first, 1 its end, 2.5 half-way through the third.</summary>
    public float NormalizedTime => normalizedTime;

    /// <summary>How far into one play: the fraction of a loop, or 0 to 1 held at the end of a state that does not loop.</summary>
    public float StateProgress
    {
        get
        {
            if (Current is { Loop: true }) return normalizedTime - MathF.Floor(normalizedTime);
            return Math.Clamp(normalizedTime, 0f, 1f);
        }
    }

    public float CurrentStateLength => Current?.Length ?? 0f;

    AnimatorState? Current => controller is not null && state >= 0 ? controller.States[state] : null;

    /// <summary>A stable number for a name, to set parameters without hashing each time.</summary>
    public static int StringToHash(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        unchecked
        {
            uint h = 2166136261;
            foreach (char c in name) h = (h ^ c) * 16777619;
            return (int)h;
        }
    }

    /// <summary>The playing state; only layer 0 exists.</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layer)
    {
        var s = Current;
        return s is null ? default : new AnimatorStateInfo(s.Name, s.Hash, normalizedTime, s.Length, s.Loop);
    }

    public bool IsInState(string name) => Current?.Name == name;

    public void SetTrigger(string name) => Set(StringToHash(name), name, 1f, AnimatorParameterType.Trigger);

    public void SetTrigger(int hash) => Set(hash, null, 1f, AnimatorParameterType.Trigger);

    public void ResetTrigger(string name) => Set(StringToHash(name), name, 0f, AnimatorParameterType.Trigger);

    public void ResetTrigger(int hash) => Set(hash, null, 0f, AnimatorParameterType.Trigger);

    public void SetBool(string name, bool value) => Set(StringToHash(name), name, value ? 1f : 0f, AnimatorParameterType.Bool);

    public void SetBool(int hash, bool value) => Set(hash, null, value ? 1f : 0f, AnimatorParameterType.Bool);

    public bool GetBool(string name) => Get(StringToHash(name), name) != 0f;

    public bool GetBool(int hash) => Get(hash, null) != 0f;

    public void SetFloat(string name, float value) => Set(StringToHash(name), name, value, AnimatorParameterType.Float);

    public void SetFloat(int hash, float value) => Set(hash, null, value, AnimatorParameterType.Float);

    public float GetFloat(string name) => Get(StringToHash(name), name);

    public float GetFloat(int hash) => Get(hash, null);

    /// <summary>Jumps to a state, at <paramref name="normalizedTime"/> into it.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        ArgumentNullException.ThrowIfNull(stateName);
        int hash = StringToHash(stateName);
        int index = controller?.StateIndex(hash) ?? -1;
        if (index < 0)
        {
            if (FirstMiss(hash)) Log.Warning($"Animator on '{Name}' has no state '{stateName}'.");
            return;
        }
        Enter(index, normalizedTime);
    }

    /// <summary>Back to the default state with every parameter at its default.</summary>
    public void Rebind()
    {
        state = -1;
        normalizedTime = 0f;
        if (controller is null)
        {
            values = [];
            return;
        }
        var parameters = controller.Parameters;
        if (values.Length != parameters.Count) values = new float[parameters.Count];
        for (int i = 0; i < values.Length; i++) values[i] = parameters[i].DefaultValue;
        if (controller.DefaultState is { } name) state = controller.StateIndex(StringToHash(name));
    }

    protected override void OnEnable() => Rebind();

    protected override void LateUpdate() => Step(Time.DeltaTime);

    /// <summary>Plays <paramref name="dt"/> seconds, then takes the first transition whose conditions hold.</summary>
    public void Step(float dt)
    {
        var current = Current;
        if (current is null) return;
        float before = normalizedTime;
        float speed = Speed * current.Speed;
        if (current.SpeedParameter is { } p) speed *= Get(StringToHash(p), p);
        normalizedTime += current.Length > 0f ? dt * speed / current.Length : 1f;

        if (TryTransitions(controller!.AnyStateTransitions, current, before, fromAny: true)) return;
        TryTransitions(current.Transitions, current, before, fromAny: false);
    }

    bool TryTransitions(IReadOnlyList<AnimatorTransition> transitions, AnimatorState current, float before, bool fromAny)
    {
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (fromAny && !t.CanTransitionToSelf && t.ToHash == current.Hash) continue;
            if (t.HasExitTime && !ReachedExit(current, before, t.ExitTime)) continue;
            if (!ConditionsHold(t)) continue;
            int target = controller!.StateIndex(t.ToHash);
            if (target < 0)
            {
                if (FirstMiss(t.ToHash)) Log.Warning($"Animator on '{Name}' has no state '{t.To}'.");
                continue;
            }
            ConsumeTriggers(t);
            Enter(target, 0f);
            return true;
        }
        return false;
    }

    bool ReachedExit(AnimatorState current, float before, float exit)
    {
        if (!current.Loop) return normalizedTime >= exit;
        // A looping state passes its exit point once a loop.
        float fraction = exit - MathF.Floor(exit);
        return MathF.Floor(normalizedTime - fraction) > MathF.Floor(before - fraction) && normalizedTime >= exit;
    }

    bool ConditionsHold(AnimatorTransition t)
    {
        var tests = t.Tests;
        for (int i = 0; i < tests.Count; i++)
        {
            var c = tests[i];
            int index = controller!.ParameterIndex(c.Hash);
            if (index < 0)
            {
                if (FirstMiss(c.Hash)) Log.Warning($"Animator on '{Name}' has no parameter '{c.Parameter}'.");
                return false;
            }
            float v = values[index];
            bool ok = c.Mode switch
            {
                AnimatorConditionMode.If => v != 0f,
                AnimatorConditionMode.IfNot => v == 0f,
                AnimatorConditionMode.Greater => v > c.Threshold,
                _ => v < c.Threshold,
            };
            if (!ok) return false;
        }
        return true;
    }

    void ConsumeTriggers(AnimatorTransition t)
    {
        var tests = t.Tests;
        for (int i = 0; i < tests.Count; i++)
        {
            int index = controller!.ParameterIndex(tests[i].Hash);
            if (index >= 0 && controller.Parameters[index].Type == AnimatorParameterType.Trigger) values[index] = 0f;
        }
    }

    void Enter(int index, float at)
    {
        state = index;
        normalizedTime = at;
    }

    void Set(int hash, string? name, float value, AnimatorParameterType type)
    {
        int index = controller?.ParameterIndex(hash) ?? -1;
        if (index < 0 || controller!.Parameters[index].Type != type)
        {
            if (FirstMiss(hash)) Log.Warning($"Animator on '{Name}' has no {type.ToString().ToLowerInvariant()} parameter '{name ?? "#" + hash}'.");
            return;
        }
        values[index] = value;
    }

    float Get(int hash, string? name)
    {
        int index = controller?.ParameterIndex(hash) ?? -1;
        if (index >= 0) return values[index];
        if (FirstMiss(hash)) Log.Warning($"Animator on '{Name}' has no parameter '{name ?? "#" + hash}'.");
        return 0f;
    }

    /// <summary>True the first time a name is missed, so the warning text is only built once.</summary>
    bool FirstMiss(int hash)
    {
        warned ??= new HashSet<int>();
        return warned.Add(hash);
    }

    protected internal override void OnCloned(Component original, CloneMap map) => warned = null;
}
