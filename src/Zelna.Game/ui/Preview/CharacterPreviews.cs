using System.Collections;
using Zelna.Game.Meta;

namespace Zelna.Game.UI.Preview;

/// <summary>What the character screens need when opened alone: the character table, which a bare menu rig lacks.</summary>
public static class CharacterPreviews
{
    public static IEnumerator TableReady()
    {
        if (BZCharacterData.Instance is not null) yield break;
        new GameObject("Characters").AddComponent<BZCharacterData>();
        yield return null;
    }
}
