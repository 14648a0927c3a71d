using System.Collections;
using Zelna.Engine.Routines;
using Zelna.Engine.Web;
using Zelna.Game.State;

namespace Zelna.Game.Platform.DevTools;

/// <summary>
/// A test scene's component: two seconds after it first runs it downloads the content bundle at
/// <see cref="zelnaURL"/>, reads it off the main thread and makes one copy of its hero model in
/// the scene, named "ITS ALIVE". It reports nothing: a failed download or a missing asset leaves
/// the scene without the model.
/// </summary>
public sealed class AssetBundleLoader : Behaviour
{
    /// <summary>The bundle's hero model asset.</summary>
    public const string HeroAsset = "Zelna";

    public const string ModelName = "ITS ALIVE";

    public static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(30);

    /// <summary>The test bundle's address; the service settings' by default.</summary>
    public string zelnaURL = "";

    protected override void Start()
    {
        if (zelnaURL.Length == 0) zelnaURL = ServiceSettings.Current.TestBundleAddress;
        StartCoroutine(Load());
    }

    IEnumerator Load()
    {
        yield return GameData.waitForSecondsTwo;
        if (!WebModule.IsAllowedAddress(zelnaURL)) yield break;
        var download = Http.Get(zelnaURL, timeout: DownloadTimeout);
        yield return download;
        if (!download.IsSuccess) yield break;
        var reading = Task.Run(() => ContentBundle.Parse(download.Bytes, out _));
        yield return new WaitUntil(() => reading.IsCompleted);
        if (reading.IsCompletedSuccessfully) reading.Result?.Build(HeroAsset, ModelName);
    }
}
