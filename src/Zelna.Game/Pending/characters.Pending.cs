// Stand-ins for members teammates and later work own, called by the character table. Each is
// the smallest shape that the real member has or will have; delete each as the real one merges.
#pragma warning disable CA1050, IDE0130, IDE0060
using Zelna.Engine;
using Zelna.Game.Meta;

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
