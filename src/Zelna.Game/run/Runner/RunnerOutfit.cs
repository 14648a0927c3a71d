using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Meta;
using Zelna.Game.Run.Scenery;
using Zelna.Game.State;
using Zelna.Game.Run.Track;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// What the runner wears on her model each run: the two pairs of wings, the shield and the
/// power-up picture above her head. Made from the scene's templates when her model has loaded,
/// shown and hidden by the power-ups and the wings, handed back to the pool at the run end.
/// </summary>
public sealed class RunnerOutfit(GamePlayer player)
{
    static readonly Vector3 ShieldTurnPerStep = new(0, 10f, 0);
    static readonly Vector3 PictureLift = new(0, 0.3f, -0.03f);
    static readonly List<Renderer> RendererBuffer = new();

    public GameObject? wingPrefab;
    public GameObject? wingOrangePrefab;
    public GameObject? shieldPrefab;

    public GameObject? wingsInstance;
    public GameObject? wingsOrangeInstance;
    public GameObject? shieldInstance;
    public GameObject? powerupBillboard;
    GameObject? magnetPicture;
    // The template the picture was copied from: the same pick-up taken again shows the same copy.
    GameObject? magnetPictureSource;

    // The picture's plane faces the camera along its z and is turned a quarter about it; the
    // pick-up faces the runner along its -z, upright.
    static readonly Quaternion PictureFacing = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    const float PictureScale = 0.5f;

    /// <summary>Dresses a freshly loaded model; everything starts hidden.</summary>
    public void Dress(CharacterData data, Vector3 at)
    {
        ArgumentNullException.ThrowIfNull(data);
        var model = player.playerTransform!;
        var shieldPoint = model.FindDeep("ShieldPoint");
        // A model without the attach point carries its extras on its root.
        var attach = shieldPoint ?? model;

        wingsInstance = MakeWings(wingPrefab, "WingsInstance", at, attach);
        wingsOrangeInstance = MakeWings(wingOrangePrefab, "OrangeWingsInstance", at, attach);

        powerupBillboard = QMUtility.CreateBillboardWithMaterial(null, 0.02f);
        powerupBillboard.Transform.Position = at;
        powerupBillboard.Transform.SetParent(model);
        SetRendererOn(powerupBillboard, false);
        // Copied now, hidden, so that taking a magnet in play builds nothing.
        if (CellManager.LoadedThemeOrNull?.PickupPrefabs.magnetPrefab is { } magnet && magnet.IsAlive())
            SetRenderersOn(MakeMagnetPicture(magnet), false);

        shieldInstance = shieldPrefab.IsAlive() ? EngineObject.Instantiate(shieldPrefab) : new GameObject("ShieldInstance");
        shieldInstance.Transform.SetParent(attach);
        shieldInstance.Transform.LocalPosition = Vector3.Zero;

        if (shieldPoint is not null)
        {
            shieldInstance.Transform.LocalPosition = data.shieldPositionOffset;
            wingsInstance.Transform.LocalPosition = data.wingsPositionOffset;
            wingsOrangeInstance.Transform.LocalPosition = data.wingsPositionOffset;
            if (data.useWingRotationOverride)
            {
                wingsInstance.Transform.LocalEulerAngles = data.wingsRotation;
                wingsOrangeInstance.Transform.LocalEulerAngles = data.wingsRotation;
            }
        }
        shieldInstance.Transform.LocalScale = Vector3.One;
        SetRendererOn(shieldInstance, false);
        // The buffer of renderers grows to the largest piece now, not when a power-up first shows one.
        foreach (var piece in (ReadOnlySpan<GameObject?>)[wingsInstance, wingsOrangeInstance, shieldInstance, powerupBillboard])
        {
            if (piece.IsAlive()) piece.GetComponentsInChildren(RendererBuffer, true);
            RendererBuffer.Clear();
        }
    }

    static GameObject MakeWings(GameObject? template, string fallbackName, Vector3 at, Transform attach)
    {
        GameObject wings;
        if (template.IsAlive())
        {
            wings = EngineObject.Instantiate(template);
            wings.Transform.SetPositionAndRotation(at + new Vector3(0, 0.02f, -0.001f), Transform.FromEuler(new Vector3(0, 180f, 0)));
        }
        else wings = new GameObject(fallbackName);
        wings.Transform.SetParent(attach);
        wings.Transform.LocalEulerAngles = new Vector3(0, 180f, 0);
        wings.SetActive(false);
        return wings;
    }

    /// <summary>Keeps the power-up picture above her head as she moves.</summary>
    public void HoldPowerUpPictureOver(Transform model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (powerupBillboard.IsAlive()) powerupBillboard.Transform.Position = model.Position + PictureLift;
    }

    /// <summary>The shield turns a little every sub-step, shown or not.</summary>
    public void SpinShield()
    {
        if (shieldInstance.IsAlive()) shieldInstance.Transform.Rotate(ShieldTurnPerStep);
    }

    /// <summary>Shows or hides the shield around her.</summary>
    public void TogglePlayerPowered(bool on)
    {
        if (!shieldInstance.IsAlive()) return;
        if (on && !shieldInstance.ActiveSelf) shieldInstance.SetActive(true);
        SetRenderersOn(shieldInstance, on);
    }

    public void SetMagnetPictureOn(bool on)
    {
        if (powerupBillboard.IsAlive()) SetRenderersOn(powerupBillboard, on);
    }

    /// <summary>
    /// The picture above her head shows the magnet she has just taken, its ring and icon as on the
    /// street: a small copy of the pick-up rides on the picture, which itself draws nothing (its
    /// plain square would hide the icon), and turns with it to face the camera.
    /// </summary>
    public void ShowPickupOnMagnetPicture(GameObject mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        if (!powerupBillboard.IsAlive()) return;
        var plane = powerupBillboard.GetComponent<MeshRenderer>();
        var source = mesh.GetComponent<PooledObject>()?.template ?? mesh;
        if (!magnetPicture.IsAlive() || magnetPictureSource != source) MakeMagnetPicture(source);
        if (plane is not null)
        {
            plane.Mesh = null;
            SetRenderersOn(powerupBillboard, plane.Enabled);
        }
    }

    GameObject MakeMagnetPicture(GameObject source)
    {
        if (magnetPicture.IsAlive()) EngineObject.Destroy(magnetPicture);
        var copy = EngineObject.Instantiate(source, powerupBillboard!.Transform);
        copy.Name = "MagnetPicture";
        copy.SetActive(true);
        foreach (var shadow in copy.GetComponentsInChildren<GroundShadow>(true)) EngineObject.Destroy(shadow.GameObject);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = PictureFacing;
        copy.Transform.LocalScale = new Vector3(PictureScale);
        magnetPicture = copy;
        magnetPictureSource = source;
        return copy;
    }

    public static void ShowWings(GameObject? wings)
    {
        if (!wings.IsAlive()) return;
        wings.SetActive(true);
        SetRenderersOn(wings, true);
    }

    public void HideBothWings()
    {
        if (wingsInstance.IsAlive()) SetRenderersOn(wingsInstance, false);
        if (wingsOrangeInstance.IsAlive()) SetRenderersOn(wingsOrangeInstance, false);
    }

    /// <summary>Hands the wings, the shield and the picture back to the pool.</summary>
    public void Recycle()
    {
        PoolingManager.Recycle(wingsInstance);
        wingsInstance = null;
        PoolingManager.Recycle(wingsOrangeInstance);
        wingsOrangeInstance = null;
        if (magnetPicture.IsAlive()) EngineObject.Destroy(magnetPicture);
        magnetPicture = magnetPictureSource = null;
        PoolingManager.Recycle(powerupBillboard);
        powerupBillboard = null;
        PoolingManager.Recycle(shieldInstance);
        shieldInstance = null;
    }

    static void SetRendererOn(GameObject obj, bool on)
    {
        var renderer = obj.GetComponentInChildren<Renderer>(true);
        if (renderer is not null) renderer.Enabled = on;
    }

    internal static void SetRenderersOn(GameObject obj, bool on)
    {
        RendererBuffer.Clear();
        obj.GetComponentsInChildren(RendererBuffer, true);
        foreach (var renderer in RendererBuffer) renderer.Enabled = on;
        RendererBuffer.Clear();
    }

    /// <summary>One blink: every renderer of the object flips to the opposite of its first one.</summary>
    internal static void ToggleRenderers(GameObject obj)
    {
        var first = obj.GetComponentInChildren<Renderer>(true);
        if (first is not null) SetRenderersOn(obj, !first.Enabled);
    }
}
