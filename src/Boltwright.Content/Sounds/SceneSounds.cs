/*
 * Hands the clips of SoundBank to the menu, game and gun components, and adds to the main object
 * the audio sources that the game uses. The context's Menus, Game and Guns, and the gun source
 * inside Guns, must exist before Fill is called, since it sets members on them.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>Gives the main scene's components their sounds.</summary>
internal static class SceneSounds
{
    /// <param name="main">The object that carries the sound sources.</param>
    public static void Fill(GameContext context, SceneObject main)
    {
        var (menus, game, guns) = (context.Menus, context.Game, context.Guns);

        menus.TapSound = SoundBank.Tap;
        menus.BackSound = SoundBank.Popup;

        // Starts without a clip, while the three sources below each get one of their own.
        game.Audio = main.Add(new AudioSource());
        game.CoinAudio = main.Add(new AudioSource { Clip = SoundBank.Coin });
        // Tune and Whirr suit looping because their recipes wrap tails round to the start and
        // finish with ToLoop; a one-shot fades at both ends and would dip at every turn.
        game.MenuMusic = main.Add(new AudioSource { Clip = SoundBank.Tune, Loops = true, Volume = Game.MusicVolume });
        game.ChanceSpinAudio = main.Add(new AudioSource { Clip = SoundBank.Whirr, Loops = true });
        game.Click = SoundBank.Click;
        game.Ding = SoundBank.Ding;
        game.Gong = SoundBank.Gong;
        game.Door = SoundBank.Door;
        game.BeepLow = SoundBank.BeepLow;
        game.BeepHigh = SoundBank.BeepHigh;
        game.CameraShutter = SoundBank.Shutter;
        game.FireSound = SoundBank.Shot;
        game.ReloadSound = SoundBank.Reload;

        guns.OppGunSource.Clip = SoundBank.Shot;
        guns.NoAmmo = SoundBank.DryClick;
        // From here on each member takes a list with one clip per take.
        guns.GlassSounds = SoundBank.Glass;
        guns.HitSounds = SoundBank.Hit;
        guns.MetalSounds = SoundBank.Metal;
        guns.WoodSounds = SoundBank.Wood;
        guns.WallSounds = SoundBank.Wall;
        guns.SplatSounds = SoundBank.Splat;
        guns.SandSounds = SoundBank.Sand;
    }
}
