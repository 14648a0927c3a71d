using Zelna.Game.Run;

namespace Zelna.Game.Content.Sounds;

/// <summary>Makes every clip of the sound service once, at scene start.</summary>
public static class GameSounds
{
    public static void Fill(AudioManager audio)
    {
        ArgumentNullException.ThrowIfNull(audio);
        audio.mainMusic = SoundRecipes.MainMusic();
        audio.ambientNoise = SoundRecipes.AmbientNoise();
        audio.zelnaJump = [SoundRecipes.Jump(0), SoundRecipes.Jump(1), SoundRecipes.Jump(2)];
        audio.punkDeath = [SoundRecipes.PunkDeath(0), SoundRecipes.PunkDeath(1)];
        audio.moneyChing = SoundRecipes.MoneyChing();
        audio.powerup = SoundRecipes.Powerup();
        audio.popupOpen = SoundRecipes.PopupOpen();
        audio.popupClose = SoundRecipes.PopupClose();
        audio.doorsSmashOpen = SoundRecipes.DoorsSmashOpen();
        audio.splat = SoundRecipes.Splat();
        audio.menuForward = SoundRecipes.MenuForward();
        audio.menuBack = SoundRecipes.MenuBack();
        audio.menuBongoTry = SoundRecipes.MenuBongoTry();
        audio.shopUpgrade = SoundRecipes.ShopUpgrade();
        audio.zelnaSlide = SoundRecipes.ZelnaSlide();
        audio.zelnaCackle = SoundRecipes.ZelnaCackle();
        audio.zelnaTripSplat = SoundRecipes.ZelnaTripSplat();
        audio.dinoRoar = SoundRecipes.DinoRoar();
        audio.dinoThud = SoundRecipes.DinoThud();
        audio.characterSelectSwipe = SoundRecipes.CharacterSelectSwipe();
    }
}
