
using Zelna.Engine;

namespace Zelna.Engine.Tests.Core;

/// <summary>A behaviour that writes each life-cycle call into a shared journal.</summary>
internal class Probe : Behaviour
{
    /// <summary>Where probes write; Awake runs inside AddComponent, before any field could be set.</summary>
    [ThreadStatic] public static List<string>? Sink;

    public List<string> Journal => Sink!;

    void Write(string what) => Sink?.Add($"{Name}.{what}");

    protected override void Awake() => Write("Awake");
    protected override void OnEnable() => Write("OnEnable");
    protected override void Start() => Write("Start");
    protected override void Update() => Write("Update");
    protected override void LateUpdate() => Write("LateUpdate");
    protected override void OnDisable() => Write("OnDisable");
    protected override void OnDestroy() => Write("OnDestroy");

    public static Probe On(GameObject go) => go.AddComponent<Probe>();

}

[ExecutionOrder(-100)]
internal sealed class EarlyProbe : Probe;
