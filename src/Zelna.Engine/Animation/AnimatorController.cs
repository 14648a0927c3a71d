namespace Zelna.Engine.Animation;

/// <summary>
/// The definition an <see cref="Animator"/> plays: named states with lengths, the parameters
/// transitions test, and the transitions. One controller is shared by every animator that uses
/// it; the first state added is the default unless <see cref="DefaultState"/> says otherwise.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorState> states = new();
    readonly List<AnimatorParameter> parameters = new();
    readonly List<AnimatorTransition> fromAny = new();
    readonly Dictionary<int, int> stateByHash = new();
    readonly Dictionary<int, int> parameterByHash = new();

    public AnimatorController(string name = "Controller") => Name = name;

    public string Name { get; }

    public string? DefaultState { get; set; }

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => fromAny;

    public AnimatorState AddState(string name, float length, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var state = new AnimatorState(name, length, loop);
        if (!stateByHash.TryAdd(state.Hash, states.Count)) throw new ArgumentException($"State '{name}' is already defined.", nameof(name));
        states.Add(state);
        DefaultState ??= name;
        return state;
    }

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0f);

    public AnimatorController AddBool(string name, bool value = false) => AddParameter(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    public AnimatorController AddFloat(string name, float value = 0f) => AddParameter(name, AnimatorParameterType.Float, value);

    AnimatorController AddParameter(string name, AnimatorParameterType type, float value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var parameter = new AnimatorParameter(name, type, value);
        if (!parameterByHash.TryAdd(parameter.Hash, parameters.Count)) throw new ArgumentException($"Parameter '{name}' is already defined.", nameof(name));
        parameters.Add(parameter);
        return this;
    }

    /// <summary>A transition out of the state <paramref name="from"/>, which must exist.</summary>
    public AnimatorTransition AddTransition(string from, string to)
    {
        int index = StateIndex(Animator.StringToHash(from));
        if (index < 0) throw new ArgumentException($"No state '{from}'.", nameof(from));
        var transition = new AnimatorTransition(to);
        states[index].Exits.Add(transition);
        return transition;
    }

    /// <summary>A transition that can leave whatever state is playing; these are tested first.</summary>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var transition = new AnimatorTransition(to);
        fromAny.Add(transition);
        return transition;
    }

    internal int StateIndex(int hash) => stateByHash.TryGetValue(hash, out int i) ? i : -1;

    internal int ParameterIndex(int hash) => parameterByHash.TryGetValue(hash, out int i) ? i : -1;
}
