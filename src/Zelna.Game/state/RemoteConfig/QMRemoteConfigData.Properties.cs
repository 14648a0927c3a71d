namespace Zelna.Game.State.RemoteConfig;

public sealed partial class QMRemoteConfigData
{
    public static bool TestRC => GetValue(RemoteConfigType.TEST).BooleanValue;

    public static int TestMonth => ToInt(GetValue(RemoteConfigType.TestMonth).DoubleValue);

    public static int DuvikPrice => ToInt(GetValue(RemoteConfigType.DuvikPrice).DoubleValue);

    public static int GingerbreadManPrice => ToInt(GetValue(RemoteConfigType.GingerbreadManPrice).DoubleValue);

    public static int ArabPrincePrice => ToInt(GetValue(RemoteConfigType.ArabPrincePrice).DoubleValue);

    public static int CaptainCuddlesPrice => ToInt(GetValue(RemoteConfigType.CaptainCuddlesPrice).DoubleValue);

    public static int BarbarianPrice => ToInt(GetValue(RemoteConfigType.BarbarianPrice).DoubleValue);

    public static int NinjaZelnaPrice => ToInt(GetValue(RemoteConfigType.NinjaZelnaPrice).DoubleValue);

    public static int BrustleGrandDaughterPrice => ToInt(GetValue(RemoteConfigType.BrustleGrandDaughterPrice).DoubleValue);

    public static int PandaPrice => ToInt(GetValue(RemoteConfigType.PandaPrice).DoubleValue);

    public static int SuperZelnaPrice => ToInt(GetValue(RemoteConfigType.SuperZelnaPrice).DoubleValue);

    public static int BananaZelnaPrice => ToInt(GetValue(RemoteConfigType.BananaZelnaPrice).DoubleValue);

    public static int HippyZelnaPrice => ToInt(GetValue(RemoteConfigType.HippyZelnaPrice).DoubleValue);

    public static int ThrillerZelnaPrice => ToInt(GetValue(RemoteConfigType.ThrillerZelnaPrice).DoubleValue);

    public static int WonderZelnaPrice => ToInt(GetValue(RemoteConfigType.WonderZelnaPrice).DoubleValue);

    public static string PeriodicNotificationTitle => GetValue(RemoteConfigType.PeriodicNotificationTitle).StringValue;

    public static string PeriodicNotificationText => GetValue(RemoteConfigType.PeriodicNotificationText).StringValue;

    public static string MondayNotifTitle => GetValue(RemoteConfigType.MondayNotificationTitle).StringValue;

    public static string MondayNotifText => GetValue(RemoteConfigType.MondayNotificationText).StringValue;

    public static string TuesdayNotifTitle => GetValue(RemoteConfigType.TuesdayNotificationTitle).StringValue;

    public static string TuesdayNotifText => GetValue(RemoteConfigType.TuesdayNotificationText).StringValue;

    public static string WednesdayNotifTitle => GetValue(RemoteConfigType.WednesdayNotificationTitle).StringValue;

    public static string WednesdayNotifText => GetValue(RemoteConfigType.WednesdayNotificationText).StringValue;

    public static string ThursdayNotifTitle => GetValue(RemoteConfigType.ThursdayNotificationTitle).StringValue;

    public static string ThursdayNotifText => GetValue(RemoteConfigType.ThursdayNotificationText).StringValue;

    public static string FridayNotifTitle => GetValue(RemoteConfigType.FridayNotificationTitle).StringValue;

    public static string FridayNotifText => GetValue(RemoteConfigType.FridayNotificationText).StringValue;

    public static int ObstacleChance => ToInt(GetValue(RemoteConfigType.ObstacleChance).DoubleValue);

    public static int VideoPlayerShowChance => ToInt(GetValue(RemoteConfigType.VideoPlayerShowChance).DoubleValue);

    public static int NewVideoPlayerShowChance => ToInt(GetValue(RemoteConfigType.NewVideoPlayerShowChance).DoubleValue);

    public static bool ShowCharacterVideoReward => GetValue(RemoteConfigType.ShowCharVideoReward).BooleanValue;

    public static int TempDoubleCoinsTime => ToInt(GetValue(RemoteConfigType.TempDoubleCoinsTime).DoubleValue);

    public static int TempDoubleCoinsMaxPerDay => ToInt(GetValue(RemoteConfigType.TempDoubleCoinsMaxPerDay).DoubleValue);

    public static int TenMissionRewardAmount => ToInt(GetValue(RemoteConfigType.TenMissionRewardAmount).DoubleValue);

    public static bool NewGachaSystemOnOff => GetValue(RemoteConfigType.NewGachaOnOff).BooleanValue;

    public static bool AwardsOnOff => GetValue(RemoteConfigType.AwardsOnOff).BooleanValue;

    public static int AwardBronzeRewardAmount => ToInt(GetValue(RemoteConfigType.AwardBronzeRewardAmount).DoubleValue);

    public static int AwardSilverRewardAmount => ToInt(GetValue(RemoteConfigType.AwardSilverRewardAmount).DoubleValue);

    public static int AwardGoldRewardAmount => ToInt(GetValue(RemoteConfigType.AwardGoldRewardAmount).DoubleValue);

    public static string RunTotalMetersTitle => GetValue(RemoteConfigType.RunTotalMetersTitle).StringValue;

    public static int RunTotalMetersTargetBronze => ToInt(GetValue(RemoteConfigType.RunTotalMetersTargetBronze).DoubleValue);

    public static int RunTotalMetersTargetSilver => ToInt(GetValue(RemoteConfigType.RunTotalMetersTargetSilver).DoubleValue);

    public static int RunTotalMetersTargetGold => ToInt(GetValue(RemoteConfigType.RunTotalMetersTargetGold).DoubleValue);

    public static string RunTotalMetersOneRunTitle => GetValue(RemoteConfigType.RunTotalMetersOneRunTitle).StringValue;

    public static int RunTotalMetersOneRunTargetBronze => ToInt(GetValue(RemoteConfigType.RunTotalMetersOneRunTargetBronze).DoubleValue);

    public static int RunTotalMetersOneRunTargetSilver => ToInt(GetValue(RemoteConfigType.RunTotalMetersOneRunTargetSilver).DoubleValue);

    public static int RunTotalMetersOneRunTargetGold => ToInt(GetValue(RemoteConfigType.RunTotalMetersOneRunTargetGold).DoubleValue);

    public static string ScorePointsTitle => GetValue(RemoteConfigType.ScorePointsTitle).StringValue;

    public static int ScorePointsTargetBronze => ToInt(GetValue(RemoteConfigType.ScorePointsTargetBronze).DoubleValue);

    public static int ScorePointsTargetSilver => ToInt(GetValue(RemoteConfigType.ScorePointsTargetSilver).DoubleValue);

    public static int ScorePointsTargetGold => ToInt(GetValue(RemoteConfigType.ScorePointsTargetGold).DoubleValue);

    public static string ScorePointsOneRunTitle => GetValue(RemoteConfigType.ScorePointsOneRunTitle).StringValue;

    public static int ScorePointsOneRunTargetBronze => ToInt(GetValue(RemoteConfigType.ScorePointsOneRunTargetBronze).DoubleValue);

    public static int ScorePointsOneRunTargetSilver => ToInt(GetValue(RemoteConfigType.ScorePointsOneRunTargetSilver).DoubleValue);

    public static int ScorePointsOneRunTargetGold => ToInt(GetValue(RemoteConfigType.ScorePointsOneRunTargetGold).DoubleValue);

    public static string CollectCoinsTitle => GetValue(RemoteConfigType.CollectCoinsTitle).StringValue;

    public static int CollectCoinsTargetBronze => ToInt(GetValue(RemoteConfigType.CollectCoinsTargetBronze).DoubleValue);

    public static int CollectCoinsTargetSilver => ToInt(GetValue(RemoteConfigType.CollectCoinsTargetSilver).DoubleValue);

    public static int CollectCoinsTargetGold => ToInt(GetValue(RemoteConfigType.CollectCoinsTargetGold).DoubleValue);

    public static string SpendCoinsTitle => GetValue(RemoteConfigType.SpendCoinsTitle).StringValue;

    public static int SpendCoinsTargetBronze => ToInt(GetValue(RemoteConfigType.SpendCoinsTargetBronze).DoubleValue);

    public static int SpendCoinsTargetSilver => ToInt(GetValue(RemoteConfigType.SpendCoinsTargetSilver).DoubleValue);

    public static int SpendCoinsTargetGold => ToInt(GetValue(RemoteConfigType.SpendCoinsTargetGold).DoubleValue);

    public static string JumpTitle => GetValue(RemoteConfigType.JumpTitle).StringValue;

    public static int JumpTargetBronze => ToInt(GetValue(RemoteConfigType.JumpTargetBronze).DoubleValue);

    public static int JumpTargetSilver => ToInt(GetValue(RemoteConfigType.JumpTargetSilver).DoubleValue);

    public static int JumpTargetGold => ToInt(GetValue(RemoteConfigType.JumpTargetGold).DoubleValue);

    public static string SlideTitle => GetValue(RemoteConfigType.SlideTitle).StringValue;

    public static int SlideTargetBronze => ToInt(GetValue(RemoteConfigType.SlideTargetBronze).DoubleValue);

    public static int SlideTargetSilver => ToInt(GetValue(RemoteConfigType.SlideTargetSilver).DoubleValue);

    public static int SlideTargetGold => ToInt(GetValue(RemoteConfigType.SlideTargetGold).DoubleValue);

    public static string DodgeObstaclesTitle => GetValue(RemoteConfigType.DodgeObstaclesTitle).StringValue;

    public static int DodgeObstaclesTargetBronze => ToInt(GetValue(RemoteConfigType.DodgeObstaclesTargetBronze).DoubleValue);

    public static int DodgeObstaclesTargetSilver => ToInt(GetValue(RemoteConfigType.DodgeObstaclesTargetSilver).DoubleValue);

    public static int DodgeObstaclesTargetGold => ToInt(GetValue(RemoteConfigType.DodgeObstaclesTargetGold).DoubleValue);

    public static string DodgeObstaclesOneRunTitle => GetValue(RemoteConfigType.DodgeObstaclesOneRunTitle).StringValue;

    public static int DodgeObstaclesOneRunTargetBronze => ToInt(GetValue(RemoteConfigType.DodgeObstaclesOneRunTargetBronze).DoubleValue);

    public static int DodgeObstaclesOneRunTargetSilver => ToInt(GetValue(RemoteConfigType.DodgeObstaclesOneRunTargetSilver).DoubleValue);

    public static int DodgeObstaclesOneRunTargetGold => ToInt(GetValue(RemoteConfigType.DodgeObstaclesOneRunTargetGold).DoubleValue);

    public static string DieTitle => GetValue(RemoteConfigType.DieTitle).StringValue;

    public static int DieTargetBronze => ToInt(GetValue(RemoteConfigType.DieTargetBronze).DoubleValue);

    public static int DieTargetSilver => ToInt(GetValue(RemoteConfigType.DieTargetSilver).DoubleValue);

    public static int DieTargetGold => ToInt(GetValue(RemoteConfigType.DieTargetGold).DoubleValue);

    public static string BashTitle => GetValue(RemoteConfigType.BashTitle).StringValue;

    public static int BashTargetBronze => ToInt(GetValue(RemoteConfigType.BashTargetBronze).DoubleValue);

    public static int BashTargetSilver => ToInt(GetValue(RemoteConfigType.BashTargetSilver).DoubleValue);

    public static int BashTargetGold => ToInt(GetValue(RemoteConfigType.BashTargetGold).DoubleValue);

    public static string DailyWordTitle => GetValue(RemoteConfigType.DailyWordTitle).StringValue;

    public static int DailyWordTargetBronze => ToInt(GetValue(RemoteConfigType.DailyWordTargetBronze).DoubleValue);

    public static int DailyWordTargetSilver => ToInt(GetValue(RemoteConfigType.DailyWordTargetSilver).DoubleValue);

    public static int DailyWordTargetGold => ToInt(GetValue(RemoteConfigType.DailyWordTargetGold).DoubleValue);

    public static string MissionsTitle => GetValue(RemoteConfigType.MissionsTitle).StringValue;

    public static int MissionsTargetBronze => ToInt(GetValue(RemoteConfigType.MissionsTargetBronze).DoubleValue);

    public static int MissionsTargetSilver => ToInt(GetValue(RemoteConfigType.MissionsTargetSilver).DoubleValue);

    public static int MissionsTargetGold => ToInt(GetValue(RemoteConfigType.MissionsTargetGold).DoubleValue);

    public static string CollectTokensTitle => GetValue(RemoteConfigType.CollectTokensTitle).StringValue;

    public static int CollectTokensTargetBronze => ToInt(GetValue(RemoteConfigType.CollectTokensTargetBronze).DoubleValue);

    public static int CollectTokensTargetSilver => ToInt(GetValue(RemoteConfigType.CollectTokensTargetSilver).DoubleValue);

    public static int CollectTokensTargetGold => ToInt(GetValue(RemoteConfigType.CollectTokensTargetGold).DoubleValue);

    public static string RunAsZelnaTitle => GetValue(RemoteConfigType.RunAsZelnaTitle).StringValue;

    public static int RunAsZelnaTargetBronze => ToInt(GetValue(RemoteConfigType.RunAsZelnaTargetBronze).DoubleValue);

    public static int RunAsZelnaTargetSilver => ToInt(GetValue(RemoteConfigType.RunAsZelnaTargetSilver).DoubleValue);

    public static int RunAsZelnaTargetGold => ToInt(GetValue(RemoteConfigType.RunAsZelnaTargetGold).DoubleValue);

    public static string RunAsPandaTitle => GetValue(RemoteConfigType.RunAsPandaTitle).StringValue;

    public static int RunAsPandaTargetBronze => ToInt(GetValue(RemoteConfigType.RunAsPandaTargetBronze).DoubleValue);

    public static int RunAsPandaTargetSilver => ToInt(GetValue(RemoteConfigType.RunAsPandaTargetSilver).DoubleValue);

    public static int RunAsPandaTargetGold => ToInt(GetValue(RemoteConfigType.RunAsPandaTargetGold).DoubleValue);

    public static string TRexDodgeTitle => GetValue(RemoteConfigType.TRexDodgeTitle).StringValue;

    public static int TRexDodgeTargetBronze => ToInt(GetValue(RemoteConfigType.TRexDodgeTargetBronze).DoubleValue);

    public static int TRexDodgeTargetSilver => ToInt(GetValue(RemoteConfigType.TRexDodgeTargetSilver).DoubleValue);

    public static int TRexDodgeTargetGold => ToInt(GetValue(RemoteConfigType.TRexDodgeTargetGold).DoubleValue);

    public static string HippyDodgeTitle => GetValue(RemoteConfigType.HippyDodgeTitle).StringValue;

    public static int HippyDodgeTargetBronze => ToInt(GetValue(RemoteConfigType.HippyDodgeTargetBronze).DoubleValue);

    public static int HippyDodgeTargetSilver => ToInt(GetValue(RemoteConfigType.HippyDodgeTargetSilver).DoubleValue);

    public static int HippyDodgeTargetGold => ToInt(GetValue(RemoteConfigType.HippyDodgeTargetGold).DoubleValue);

    public static string BashAsBarbarianTitle => GetValue(RemoteConfigType.BashAsBarbarianTitle).StringValue;

    public static int BashAsBarbarianTargetBronze => ToInt(GetValue(RemoteConfigType.BashAsBarbarianTargetBronze).DoubleValue);

    public static int BashAsBarbarianTargetSilver => ToInt(GetValue(RemoteConfigType.BashAsBarbarianTargetSilver).DoubleValue);

    public static int BashAsBarbarianTargetGold => ToInt(GetValue(RemoteConfigType.BashAsBarbarianTargetGold).DoubleValue);

    public static string DoubleJumpTitle => GetValue(RemoteConfigType.DoubleJumpTitle).StringValue;

    public static int DoubleJumpTargetBronze => ToInt(GetValue(RemoteConfigType.DoubleJumpTargetBronze).DoubleValue);

    public static int DoubleJumpTargetSilver => ToInt(GetValue(RemoteConfigType.DoubleJumpTargetSilver).DoubleValue);

    public static int DoubleJumpTargetGold => ToInt(GetValue(RemoteConfigType.DoubleJumpTargetGold).DoubleValue);

    public static string ResurrectTitle => GetValue(RemoteConfigType.ResurrectTitle).StringValue;

    public static int ResurrectTargetBronze => ToInt(GetValue(RemoteConfigType.ResurrectTargetBronze).DoubleValue);

    public static int ResurrectTargetSilver => ToInt(GetValue(RemoteConfigType.ResurrectTargetSilver).DoubleValue);

    public static int ResurrectTargetGold => ToInt(GetValue(RemoteConfigType.ResurrectTargetGold).DoubleValue);

    public static string SuperResurrectTitle => GetValue(RemoteConfigType.SuperResurrectTitle).StringValue;

    public static int SuperResurrectTargetBronze => ToInt(GetValue(RemoteConfigType.SuperResurrectTargetBronze).DoubleValue);

    public static int SuperResurrectTargetSilver => ToInt(GetValue(RemoteConfigType.SuperResurrectTargetSilver).DoubleValue);

    public static int SuperResurrectTargetGold => ToInt(GetValue(RemoteConfigType.SuperResurrectTargetGold).DoubleValue);

    public static string BoostStartTitle => GetValue(RemoteConfigType.BoostStartTitle).StringValue;

    public static int BoostStartTargetBronze => ToInt(GetValue(RemoteConfigType.BoostStartTargetBronze).DoubleValue);

    public static int BoostStartTargetSilver => ToInt(GetValue(RemoteConfigType.BoostStartTargetSilver).DoubleValue);

    public static int BoostStartTargetGold => ToInt(GetValue(RemoteConfigType.BoostStartTargetGold).DoubleValue);

    public static string SprintDistanceTitle => GetValue(RemoteConfigType.SprintDistanceTitle).StringValue;

    public static int SprintDistanceTargetBronze => ToInt(GetValue(RemoteConfigType.SprintDistanceTargetBronze).DoubleValue);

    public static int SprintDistanceTargetSilver => ToInt(GetValue(RemoteConfigType.SprintDistanceTargetSilver).DoubleValue);

    public static int SprintDistanceTargetGold => ToInt(GetValue(RemoteConfigType.SprintDistanceTargetGold).DoubleValue);

    public static string CoinMultiplierCollectTitle => GetValue(RemoteConfigType.CoinMultiplierCollectTitle).StringValue;

    public static int CoinMultiplierCollectTargetBronze => ToInt(GetValue(RemoteConfigType.CoinMultiplierCollectTargetBronze).DoubleValue);

    public static int CoinMultiplierCollectTargetSilver => ToInt(GetValue(RemoteConfigType.CoinMultiplierCollectTargetSilver).DoubleValue);

    public static int CoinMultiplierCollectTargetGold => ToInt(GetValue(RemoteConfigType.CoinMultiplierCollectTargetGold).DoubleValue);

    public static string SlowmoTimeTitle => GetValue(RemoteConfigType.SlowmoTimeTitle).StringValue;

    public static int SlowmoTimeTargetBronze => ToInt(GetValue(RemoteConfigType.SlowmoTimeTargetBronze).DoubleValue);

    public static int SlowmoTimeTargetSilver => ToInt(GetValue(RemoteConfigType.SlowmoTimeTargetSilver).DoubleValue);

    public static int SlowmoTimeTargetGold => ToInt(GetValue(RemoteConfigType.SlowmoTimeTargetGold).DoubleValue);

    public static string MagnetCollectTitle => GetValue(RemoteConfigType.MagnetCollectTitle).StringValue;

    public static int MagnetCollectTargetBronze => ToInt(GetValue(RemoteConfigType.MagnetCollectTargetBronze).DoubleValue);

    public static int MagnetCollectTargetSilver => ToInt(GetValue(RemoteConfigType.MagnetCollectTargetSilver).DoubleValue);

    public static int MagnetCollectTargetGold => ToInt(GetValue(RemoteConfigType.MagnetCollectTargetGold).DoubleValue);

    public static string InvincibleDistanceTitle => GetValue(RemoteConfigType.InvincibleDistanceTitle).StringValue;

    public static int InvincibleDistanceTargetBronze => ToInt(GetValue(RemoteConfigType.InvincibleDistanceTargetBronze).DoubleValue);

    public static int InvincibleDistanceTargetSilver => ToInt(GetValue(RemoteConfigType.InvincibleDistanceTargetSilver).DoubleValue);

    public static int InvincibleDistanceTargetGold => ToInt(GetValue(RemoteConfigType.InvincibleDistanceTargetGold).DoubleValue);

    public static string CharacterCollectTitle => GetValue(RemoteConfigType.CharacterCollectTitle).StringValue;

    public static int CharacterCollectTargetBronze => ToInt(GetValue(RemoteConfigType.CharacterCollectTargetBronze).DoubleValue);

    public static int CharacterCollectTargetSilver => ToInt(GetValue(RemoteConfigType.CharacterCollectTargetSilver).DoubleValue);

    public static int CharacterCollectTargetGold => ToInt(GetValue(RemoteConfigType.CharacterCollectTargetGold).DoubleValue);

    public static int MonthlyCollectibleSpawnChance => ToInt(GetValue(RemoteConfigType.MonthlyCollectibleSpawnChance).DoubleValue);

    public static int MonthlyCollectibleTimeStageOne => ToInt(GetValue(RemoteConfigType.MonthlyCollectibleTimeStageOne).DoubleValue);

    public static int MonthlyCollectibleTimeStageTwo => ToInt(GetValue(RemoteConfigType.MonthlyCollectibleTimeStageTwo).DoubleValue);

    public static int MonthlyCollectibleTimeStageThree => ToInt(GetValue(RemoteConfigType.MonthlyCollectibleTimeStageThree).DoubleValue);

    public static int MonthlyCollectibleTimeStageFour => ToInt(GetValue(RemoteConfigType.MonthlyCollectibleTimeStageFour).DoubleValue);

    public static int MonthlyCollectibleTimeStageFive => ToInt(GetValue(RemoteConfigType.MonthlyCollectibleTimeStageFive).DoubleValue);

    public static int TimeBetweenInterstitials => ToInt(GetValue(RemoteConfigType.TimeBetweenInterstitials).DoubleValue);

    public static int ShowOnFirstDeath => ToInt(GetValue(RemoteConfigType.ShowOnFirstDeath).DoubleValue);

    public static int NumberRunsBetweenPromo => ToInt(GetValue(RemoteConfigType.NumberRunsBetweenPromo).DoubleValue);

    public static int AgeMenuType => ToInt(GetValue(RemoteConfigType.AgeMenuType).DoubleValue);

    public static string MiniConsentYesNoDescriptionText => GetValue(RemoteConfigType.MiniConsentYesNoDescriptionText).StringValue;

    public static string MiniConsentOkDescriptionText => GetValue(RemoteConfigType.MiniConsentOkDescriptionText).StringValue;

    public static bool ShowiOSAppTransparencyDialogue => GetValue(RemoteConfigType.ShowiOSAppTransparencyDialogue).BooleanValue;

    public static bool OdeeoEnabled => GetValue(RemoteConfigType.OdeeoEnabled).BooleanValue;

    public static bool ShouldPromptControls => GetValue(RemoteConfigType.TutorialChoiceOnOpen).BooleanValue;

    public static bool DefaultToSwipeControls => GetValue(RemoteConfigType.SwipeControls).BooleanValue;

    public static int FirstInterShow => ToInt(GetValue(RemoteConfigType.FirstInterShow).DoubleValue);
}
