using Zelna.Engine;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

/// <summary>A debugging aid: says in the log when its object is switched on and off.</summary>
public sealed class WhatAffectedMe : Behaviour
{
    protected override void OnEnable() => QMDebug.Log($"{GameObject.Name}: enabled");

    protected override void OnDisable() => QMDebug.Log($"{GameObject.Name}: disabled");
}
