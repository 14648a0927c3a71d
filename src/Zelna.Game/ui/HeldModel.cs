using Zelna.Engine;
using Zelna.Engine.Content;
using Zelna.Engine.UI;
using Zelna.Game.Meta;

namespace Zelna.Game.UI;

/// <summary>
/// The character a screen shows in its view, kept while the screen is away: showing the screen
/// again with the same character wakes the copy it holds instead of loading and building another.
/// Loads are served in turn; one that lands after the screen has gone, or after a later request,
/// is dropped.
/// </summary>
public sealed class HeldModel
{
    readonly Func<bool> wanted;
    GameObject? model;
    AssetReference? held;
    int request;

    /// <param name="wanted">Whether a copy arriving now is still wanted: the screen is up.</param>
    public HeldModel(Func<bool> wanted) => this.wanted = wanted;

    /// <summary>The copy on show, or held for the next showing; null before the first arrives.</summary>
    public GameObject? Model => EngineObject.IsAlive(model) ? model : null;

    /// <summary>
    /// Shows <paramref name="asset"/> in <paramref name="view"/>: the held copy when it is that
    /// character, else a new copy, which replaces it once loaded and is first placed by
    /// <paramref name="placed"/>. <paramref name="woken"/> sets up either as it comes on screen
    /// (a woken animator starts from its defaults).
    /// </summary>
    public void Show(ModelView view, AssetReference asset, Action<GameObject>? placed = null, Action<GameObject>? woken = null)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(asset);
        int mine = ++request;
        if (Model is { } kept && held == asset && kept.Transform.Parent == view.Stage)
        {
            kept.SetActive(true);
            woken?.Invoke(kept);
            return;
        }
        if (view.Stage is not { } stage) return;
        BZCharacterData.CreateCharacter(asset, stage, loaded =>
        {
            if (mine != request || !wanted())
            {
                EngineObject.Destroy(loaded);
                return;
            }
            Clear();
            model = view.Show(loaded);
            held = asset;
            placed?.Invoke(loaded);
            woken?.Invoke(loaded);
        });
    }

    /// <summary>The screen goes: the copy sleeps until it shows again, and a load on its way is dropped.</summary>
    public void Park()
    {
        request++;
        Model?.SetActive(false);
    }

    /// <summary>Destroys the copy held.</summary>
    public void Clear()
    {
        if (Model is { } old) EngineObject.Destroy(old);
        model = null;
        held = null;
    }
}
