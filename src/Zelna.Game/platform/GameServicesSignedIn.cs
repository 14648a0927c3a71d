namespace Zelna.Game.Platform;

/// <summary>Where the sign-in to game services stands.</summary>
public enum GameServicesSignedIn { NotSignedIn, StillSigningIn, SignedIn }
