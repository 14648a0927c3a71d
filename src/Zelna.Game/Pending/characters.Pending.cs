// Stand-ins for members teammates and later work own, called by the character table. Each is
// the smallest shape that the real member has or will have; delete each as the real one merges.
#pragma warning disable CA1050, IDE0130, IDE0060
using Zelna.Engine;
using Zelna.Game.Meta;

namespace Zelna.Game.Run
{
    public sealed class Theme
    {
        public string name = "";
        public int monthNumber;

        public static bool operator ==(Theme? a, Theme? b)
        {
            if (a is null || b is null) return a is null && b is null;
            return string.Equals(a.name, b.name, StringComparison.Ordinal);
        }

        public static bool operator !=(Theme? a, Theme? b) => !(a == b);

        public override bool Equals(object? obj) => ReferenceEquals(this, obj);

        public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    }

    public sealed class BZTheme : Behaviour
    {
        public static readonly Theme russia = new() { name = "Russia", monthNumber = 1 };
        public static readonly Theme paris = new() { name = "Paris", monthNumber = 2 };
        public static readonly Theme mexico = new() { name = "Mexico", monthNumber = 3 };
        public static readonly Theme london = new() { name = "London", monthNumber = 4 };
        public static readonly Theme brazil = new() { name = "Brazil", monthNumber = 5 };
        public static readonly Theme miami = new() { name = "Miami", monthNumber = 6 };
        public static readonly Theme turkey = new() { name = "Turkey", monthNumber = 7 };
        public static readonly Theme australia = new() { name = "Australia", monthNumber = 8 };
        public static readonly Theme tokyo = new() { name = "Japan", monthNumber = 9 };
        public static readonly Theme halloween = new() { name = "Halloween", monthNumber = 10 };
        public static readonly Theme india = new() { name = "India", monthNumber = 11 };
        public static readonly Theme xmas = new() { name = "Christmas", monthNumber = 12 };

        static readonly Theme Unknown = new();

        /// <summary>No destination is loaded until the themes arrive.</summary>
        public static Theme CurrentTheme => Unknown;
    }
}

namespace Zelna.Game.Events
{
    public static class AstrozelnaEvent
    {
        public static bool IsEventActive => false;
    }

    public static class BZDailyEventsPending
    {
        /// <summary>No Thursday offer until the weekday events arrive; the real instance member wins once it exists.</summary>
        public static CharacterData? GetThursdayCharacterOffer(this BZDailyEvents events) => null;
    }
}
