using System.Globalization;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.State.RemoteConfig;

/// <summary>
/// The remote settings: one static property per setting, answering its built-in default until
/// the analytics plug-in has set up, and the service's value afterwards. Nothing is cached but
/// the character order (until the next reload) and the reward-character and upgrade price lists
/// (for good, from their first read).
/// </summary>
public sealed partial class QMRemoteConfigData : QMRemoteConfigDataBase
{
    static readonly IReadOnlyDictionary<RemoteConfigType, string> Keys;
    static readonly IReadOnlyDictionary<string, object> Defaults;

    static QMRemoteConfigData? instance;
    static RemoteConfigDataFile[]? defaultForms;
    static CultureInfo? defaultFormsCulture;
    static List<int>? characterOrder;
    static int[]? adRewardCharacterArray;
    static readonly int[]?[] priceLists = new int[]?[6];

    // Built in the constructor body: field initialisers of the partial files run in no set order,
    // and these need the settings table.
    static QMRemoteConfigData()
    {
        Keys = BuildKeys();
        Defaults = BuildDefaults();
    }

    public static QMRemoteConfigData Instance => instance ??= new QMRemoteConfigData();

    public override IReadOnlyDictionary<RemoteConfigType, string> ConfigKeys => Keys;

    /// <summary>Built once: the award switch alone is read for every coin.</summary>
    public override IReadOnlyDictionary<string, object> ConfigDefaults => Defaults;

    public static int SettingCount => Settings.Length;

    /// <summary>The current value of one setting.</summary>
    public static RemoteConfigDataFile GetValue(RemoteConfigType type) => QMFirebaseManager.RemoteConfig.GetValue(type);

    /// <summary>Forgets the character order and reads it again at once.</summary>
    public override void ReloadData()
    {
        characterOrder = null;
        LoadCharacterOrder();
    }

    /// <summary>The four forms of a built-in default, in the current culture; made once per culture.</summary>
    internal static RemoteConfigDataFile DefaultForms(RemoteConfigType type)
    {
        var culture = CultureInfo.CurrentCulture;
        if (defaultForms is null || !Equals(defaultFormsCulture, culture))
        {
            var forms = new RemoteConfigDataFile[Settings.Length];
            for (int i = 0; i < forms.Length; i++) forms[i] = FormsOf(Settings[i].value, culture);
            defaultForms = forms;
            defaultFormsCulture = culture;
        }
        return defaultForms[(int)type];
    }

    internal static RemoteConfigDataFile FormsOf(object value, CultureInfo culture)
    {
        string text = Convert.ToString(value, culture) ?? "";
        bool.TryParse(text, out bool b);
        double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, culture, out double d);
        long.TryParse(text, NumberStyles.Integer, culture, out long l);
        return new RemoteConfigDataFile(b, d, l, text);
    }

    /// <summary>Truncates toward zero; values beyond the 32-bit range read its nearest end, and a non-number 0.</summary>
    static int ToInt(double value)
    {
        if (double.IsNaN(value)) return 0;
        if (value >= int.MaxValue) return int.MaxValue;
        if (value <= int.MinValue) return int.MinValue;
        return (int)value;
    }

    /// <summary>Comma-separated ints; a part that is no integer is left out.</summary>
    static List<int> ParseList(string text)
    {
        var parts = text.Split(',');
        var list = new List<int>(parts.Length + 1);
        foreach (var part in parts)
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) list.Add(v);
        }
        return list;
    }

    static int[] CachedWithZero(ref int[]? cache, RemoteConfigType type)
    {
        if (cache is null)
        {
            var list = ParseList(GetValue(type).StringValue);
            list.Add(0);
            cache = list.ToArray();
        }
        return cache;
    }

    static int[] PriceList(int slot, RemoteConfigType type) => CachedWithZero(ref priceLists[slot], type);

    static List<int> LoadCharacterOrder() => characterOrder ??= ParseList(GetValue(RemoteConfigType.CharacterOrder).StringValue);

    static Dictionary<RemoteConfigType, string> BuildKeys()
    {
        var keys = new Dictionary<RemoteConfigType, string>(Settings.Length);
        for (int i = 0; i < Settings.Length; i++) keys[(RemoteConfigType)i] = Settings[i].key;
        return keys;
    }

    static Dictionary<string, object> BuildDefaults()
    {
        var defaults = new Dictionary<string, object>(Settings.Length, StringComparer.Ordinal);
        foreach (var (key, value) in Settings) defaults[key] = value;
        return defaults;
    }

    internal static void ResetStatics()
    {
        instance = null;
        characterOrder = null;
        adRewardCharacterArray = null;
        Array.Clear(priceLists);
        defaultForms = null;
        defaultFormsCulture = null;
    }
}
