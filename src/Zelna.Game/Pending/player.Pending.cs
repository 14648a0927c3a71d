// Stand-ins for members that teammates own and that the runner calls before their work is
// merged: the character table (its model loads), one utility and one menu call. The lead
// deletes this file as the real members arrive.
using System.Collections;
using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Content;
using Zelna.Engine.Rendering;

namespace Zelna.Engine.Content
{
    /// <summary>A model asset reference, until content loads are merged.</summary>
    public sealed class AssetReference(string key)
    {
        public string Key { get; } = key;
    }
}

namespace Zelna.Game.State
{
    public static partial class QMUtility
    {
        /// <summary>A camera-facing square of the given size with a renderer, turned flat to the camera.</summary>
        public static GameObject CreateBillboardWithMaterial(Material? material, float size)
        {
            var go = new GameObject("Billboard");
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.Mesh = PrimitiveMeshes.Quad;
            renderer.Material = material;
            go.AddComponent<Zelna.Game.Run.BillboardPlane>().rotated = false;
            go.Transform.LocalScale = new Vector3(size);
            return go;
        }
    }
}

namespace Zelna.Game.UI
{
    public sealed partial class NMenuManager
    {
        public static void OnHideStartingConsumables() { }
    }
}

namespace Zelna.Game.Meta
{
    public sealed class CharacterData
    {
        public int iD;
        public AssetReference? characterPrefab;
        public Vector3 shieldPositionOffset;
        public Vector3 wingsPositionOffset;
        public Vector3 wingsRotation;
        public bool useWingRotationOverride;
    }

    /// <summary>Until the character table lands: five characters, each a capsule with a "ShieldPoint", loaded a frame later.</summary>
    public sealed class BZCharacterData : Behaviour
    {
        public static BZCharacterData? Instance { get; private set; }
        public readonly CharacterData zelna = new() { iD = 0, characterPrefab = new AssetReference("Characters/Capsule"), wingsPositionOffset = new Vector3(0, -0.03f, 0) };
        public readonly CharacterData easterBunny = new() { iD = 18, characterPrefab = new AssetReference("Characters/Capsule") };
        public readonly CharacterData hotdog = new() { iD = 23, characterPrefab = new AssetReference("Characters/Capsule"), wingsPositionOffset = new Vector3(-0.043f, 0.045f, 0) };
        public readonly CharacterData gokart = new() { iD = 24, characterPrefab = new AssetReference("Characters/Capsule") };
        public readonly CharacterData bear = new() { iD = 38, characterPrefab = new AssetReference("Characters/Capsule") };
        readonly CharacterData invalidCharacterData = new() { iD = -1 };

        protected override void Awake() => Instance = this;

        protected override void OnDestroy()
        {
            if (Instance == this) Instance = null;
        }

        public CharacterData[] UpdateCharacterList() => [zelna, easterBunny, hotdog, gokart, bear];

        public CharacterData GetDataForID(int id)
        {
            if (id == zelna.iD) return zelna;
            if (id == easterBunny.iD) return easterBunny;
            if (id == hotdog.iD) return hotdog;
            if (id == gokart.iD) return gokart;
            return id == bear.iD ? bear : invalidCharacterData;
        }

        public static void CreateCharacter(AssetReference model, Transform? parent, Action<GameObject> onLoaded)
        {
            ArgumentNullException.ThrowIfNull(onLoaded);
            EngineRuntime.Current.StartRoutine(LoadNextFrame(parent, onLoaded));
        }

        static IEnumerator LoadNextFrame(Transform? parent, Action<GameObject> onLoaded)
        {
            yield return null;
            var model = new GameObject("Capsule", parent);
            var body = new GameObject("Body", model.Transform);
            body.AddComponent<MeshRenderer>().Mesh = PrimitiveMeshes.Capsule;
            body.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
            body.Transform.LocalScale = new Vector3(0.08f, 0.1f, 0.08f);
            new GameObject("ShieldPoint", model.Transform).Transform.LocalPosition = new Vector3(0, 0.12f, -0.02f);
            onLoaded(model);
        }
    }
}
