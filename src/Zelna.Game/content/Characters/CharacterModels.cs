using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Engine.Content;
using Zelna.Game.Meta;

namespace Zelna.Game.Content.Characters;

/// <summary>
/// The 38 character models as content: each kind's model is registered under its own key and
/// built when loaded, as an inactive template that copies are made from. The table's records
/// are given their model references here.
/// </summary>
public static class CharacterModels
{
    public const string KeyPrefix = "Characters/";

    public static string KeyFor(CharacterNames kind) => KeyPrefix + kind;

    /// <summary>Registers every model with the current engine's content and hands each record its reference.</summary>
    public static void Bind(BZCharacterData table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var content = EngineRuntime.Current.Module<ContentModule>();
        foreach (var record in table.FixedCharacters)
        {
            var kind = record.characterEnum;
            string key = KeyFor(kind);
            content.Register(key, () => Build(kind));
            record.characterPrefab ??= new AssetReference(key);
        }
    }

    /// <summary>Builds one model: switched off, so it draws and runs nothing until copied and switched on.</summary>
    public static GameObject Build(CharacterNames kind) => Build(kind.ToString(), CharacterLooks.For(kind));

    internal static GameObject Build(string name, CharacterLook look)
    {
        var root = new GameObject(name);
        root.SetActive(false);
        var kit = new ModelKit();
        var rig = CharacterBody.Build(kit, root.Transform, look);
        foreach (var feature in look.Features)
        {
            if (!HairAndFace.Add(kit, rig, look, feature) && !Anatomy.Add(kit, rig, look, feature) && !Headwear.Add(kit, rig, look, feature) &&
                !Costume.Add(kit, rig, look, feature) && !Suits.Add(kit, rig, look, feature) && !Capes.Add(kit, rig, look, feature) &&
                !Gear.Add(kit, rig, look, feature) && !Props.Add(kit, rig, look, feature))
                throw new InvalidOperationException($"No part is built for {feature}.");
        }
        var animator = root.AddComponent<Animator>();
        animator.Controller = CharacterAnimation.Controller;
        root.AddComponent<CharacterPose>().Bind(rig, animator, look.Stride);
        return root;
    }
}
