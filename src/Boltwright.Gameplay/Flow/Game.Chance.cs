/*
 * Sells and runs a game in which a spinning cube is shot and the face it shows decides the prize.
 * BuyChance takes the gold and starts MoveToChance, which fades to the room, opens the play and
 * starts ChanceSpin. ChanceHitCube closes the play, stops the spin, pays for the face and brings
 * the menu back for another round. The spin, the zoom and the coin payout are started under their
 * names, because other steps stop them by name.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const float CalmSway = 0.2f;
    private const float SideRoomCoinVolume = 0.6f;
    private const float SecondsPerSpinSpeed = 0.2f;
    private const float SettleSeconds = 2;
    private const float SettleRate = 5;
    private const float ZoomDelay = 0.3f;
    private const float ZoomedFieldOfView = 24;
    private const float ZoomRate = 2.5f;

    /// <summary>Where the camera stands in the chance room and the share room, which are one stage.</summary>
    private static readonly Vector3 BeforeStage = new(-4.75f, 3.87f, -20);

    /// <summary>The play that has been paid for and not hit yet.</summary>
    private ChancePlay? openPlay;

    public SceneObject ChanceCube { get; set; } = null!;

    public SceneObject ChanceCubeParticles { get; set; } = null!;

    /// <summary>The cube's picture for each play.</summary>
    public IReadOnlyList<Texture> ChanceTextures { get; set; } = [];

    public AudioSource ChanceSpinAudio { get; set; } = null!;

    public AudioClip? Gong { get; set; }

    public bool IsChance { get; private set; }

    private void ChanceWasPressed(string name)
    {
        if (name is "Chance0" or "Chance1" or "Chance2")
        {
            BuyChance(Menus.Trim());
        }
        else if (name == "ChanceBack")
        {
            Menus.Hid("Chance");
            Stop(nameof(ChanceZoomIn));
            // The menu opens from the Play menu and again in the room after a hit. IsChance tells
            // the two apart: MoveToChance sets it, and ReturnToMain clears it.
            if (IsChance)
                SwitchMode(Menus.MainRoom);
            else
                Menus.Sho("Play");
        }
    }

    private void BuyChance(int type)
    {
        if (GetCurrency(Curr.Gold) < ChancePlay.All[type].Cost)
        {
            Menus.OfferMoreGold(Questions.ChanceNotEnough);
            return;
        }

        Start(MoveToChance(type));
        AddCurrency(Curr.Gold, -ChancePlay.All[type].Cost);
        Menus.Hid("Chance");
    }

    private IEnumerable<Wait> MoveToChance(int type)
    {
        IsChance = true;
        // Cuts short only the counting of an earlier prize. Its gold was credited in full when the
        // payout began, so none is lost.
        Stop(nameof(ChanceCoinPayout));
        yield return Await(Menus.Fade(Menus.FullyDark));

        // The zoom from the last hit has no end of its own, and would go on turning the camera and
        // narrowing its view during the new play.
        Stop(nameof(ChanceZoomIn));
        EnterWithGun(BeforeStage);
        CameraSwayFactor = CalmSway;
        Menus.Sho("Ticker");

        ChanceCube.Renderer!.Material.Texture = ChanceTextures[type];
        ChanceCube.IsActive = ChanceCubeParticles.IsActive = true;
        // Set only once the room is ready. Until then ChanceHitCube finds null and ignores a hit.
        openPlay = ChancePlay.All[type];
        Start(nameof(ChanceSpin), ChanceSpin(type));
    }

    private IEnumerable<Wait> ChanceSpin(int type)
    {
        ChanceSpinAudio.Play();
        ChanceCube.EulerAngles = new(0, Random.Whole(1, 358), 0);

        var change = ChancePlay.All[type].LaterSpeedChange;
        // Each type has its own flag, saved before the cube turns, so FirstSpeedChange applies to
        // the first spin of a type and LaterSpeedChange to those after it.
        if (!Saver.GetBoolean(Keys.SpunChance(type)))
        {
            change = ChancePlay.All[type].FirstSpeedChange;
            Saver.Set(Keys.SpunChance(type), true);
            Saver.Save();
        }

        // The speed keeps changing, so that the spin cannot be timed.
        var direction = Random.Between(-1, 1) >= 0 ? 1 : -1;
        while (true)
        {
            var speed = Random.Whole(800, 999) + change;
            // Holds one speed for about 0.2 seconds, then draws another. At a speed of 900 the
            // cube makes about half a turn (900 * 0.2 = 180 degrees) between draws.
            for (var held = 0f; held <= SecondsPerSpinSpeed; held += Time.Delta)
            {
                ChanceCube.Rotate(0, Time.Delta * speed * direction, 0);
                yield return Wait.Frame;
            }
        }
    }

    private IEnumerable<Wait> ChanceHitCube()
    {
        // Both bullets of a two-barrel shot can strike the cube; only the first counts.
        if (openPlay is not { } play)
            yield break;

        // Cleared before the first yield, so a second hit in the same frame already finds no open
        // play.
        openPlay = null;
        Stop(nameof(ChanceSpin));
        ChanceSpinAudio.Stop();
        Audio.PlayOnce(Ding);
        Audio.PlayOnce(Gong);
        Menus.Sho("Ticker");
        Menus.Hid("Guns");
        Guns.AllowFireReload = ChanceCubeParticles.IsActive = false;
        Start(nameof(ChanceZoomIn), ChanceZoomIn());

        // Read after the spin has stopped and before the cube settles. The prize is therefore
        // fixed by the angle at the hit, and the loop below only turns that face square. With
        // frames of 0.02 seconds each step covers a tenth of the angle left (5 * 0.02), so two
        // seconds leave next to nothing.
        var face = ChancePlay.FaceAt(ChanceCube.EulerAngles.Y);
        PayChancePrize(play.Prizes[face]);
        for (var elapsed = 0f; elapsed < SettleSeconds; elapsed += Time.Delta)
        {
            var yaw = Maths.LerpAngle(ChanceCube.EulerAngles.Y, face * ChancePlay.DegreesPerFace, SettleRate * Time.Delta);
            ChanceCube.EulerAngles = new(0, yaw, 0);
            yield return Wait.Frame;
        }

        yield return Await(Menus.Fade(Menus.HalfDark));
        Menus.Sho("Chance");
    }

    /// <summary>
    /// One prize may hold both gold and seeds, and each is paid on its own. The gold runs as a
    /// named routine so that MoveToChance can stop its count.
    /// </summary>
    private void PayChancePrize(ChancePrize prize)
    {
        if (prize.Gold > 0)
            Start(nameof(ChanceCoinPayout), ChanceCoinPayout(prize.Gold));
        if (prize.Seeds > 0)
            ChanceAddSeeds(prize.Seeds);
    }

    private IEnumerable<Wait> ChanceCoinPayout(int amount) => PayAndCountUp(amount, SideRoomCoinVolume);

    private void ChanceAddSeeds(int amount)
    {
        Saver.Add(Keys.Seeds, amount);
        Saver.Save();
        CoinAudio.Volume = SideRoomCoinVolume;
        CoinAudio.Play();
    }

    private IEnumerable<Wait> ChanceZoomIn()
    {
        yield return Wait.Seconds(ZoomDelay);
        Guns.Unequip();
        while (true)
        {
            var facingCube = Rotations.LookAlong(ChanceCube.Position - Owner.Position);
            Owner.Rotation = Rotations.Lerp(Owner.Rotation, facingCube * Sway, Time.Delta);
            MainCamera.FieldOfView = Maths.Lerp(MainCamera.FieldOfView, ZoomedFieldOfView, ZoomRate * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
