/*
 * Carries one spin from the draw to its prize. triggerSpin draws the sector, creates the motion
 * and records the debt; processSpin then takes one step a frame, waits out the rest and ends the
 * spin. If the page goes away first, DeInit does the remaining steps at once. A spin that is not
 * null marks one under way, and both endings go through EndSpin, which clears it, so that neither
 * can pay it again.
 */
namespace ZuvoGamesTavrine;

// One spin, from the draw to the payment.
public sealed partial class spinWheelScript
{
    private const float MusicVolume = 0.3f;
    private const float VolumereducingVal = 300;
    private const float RestSeconds = 2;

    /// <summary>Finishing the ladder brings the next free spin this much nearer.</summary>
    private const int LadderBonusHours = 5;

    private static readonly SoundClip Peg =
        new("wheel peg", Tone.Tick(2400, 0.03f).Gain(0.22f), Tone.Marimba(1320, 0.05f).Gain(0.1f));

    private WheelMotion? spin;
    private SoundSource? pegSound;
    private int multiplier;
    private float DelayTimer;

    private static CZuvoGamesSoundManager Sounds => CZuvoGamesSoundManager.Instance;

    /// <summary>A challenge or a link can take the player away in mid-spin, which must not cost the prize.</summary>
    public override void DeInit()
    {
        if (spin is null)
            return;

        // The motion goes by steps and not by time, so this loop rests on the same sector that the
        // frames would have reached. It ends because each step takes 3.3 off the speed: a start of
        // 847 lasts 257 steps.
        while (spin.IsTurning)
            spin.Step();
        EndSpin(spin).Pay();
    }

    private void triggerSpin()
    {
        if (spin is not null)
            return;

        int sector = SpinRules.getProbability(SpinRules.WeightsOf(Config, Step), Rng.Value);
        spin = new WheelMotion(sector, Rng.Range(WheelMotion.LeastNudge, WheelMotion.MostNudge + 1));
        (multiplier, DelayTimer, doOnceQuomaVO) = (SpinRules.RewardMultipleList[Step], 0, false);
        // Moves Step on, so the weights and the multiplier have to be read before it, or the spin
        // would pay at the next step's rate.
        Record(sector);

        HubSounds.Loop(SoundElements.SPIN_BG_SOUND);
        Sounds.ChangeVolume(SoundElements.SPIN_BG_SOUND, MusicVolume);
        spinButtonObj.Active = SpinAgainButtonPanel.Active = SpinMultiplierText.Active = false;
        SpinningText.Active = true;
        Hub.HudPageRef.HideBackButton(false);
        CNewAchievementManager.checkAchievements?.Invoke(AchievemenetType.SPIN_WHEEL_X_TIMES, 1);
    }

    /// <summary>Stores the spin at once, so that the next start pays it should the app stop before the wheel does.</summary>
    private static void Record(int sector)
    {
        Prefs.SetInt(Counters.Spins, Prefs.GetInt(Counters.Spins) + 1);
        Prefs.SetFloat(HubPrefs.UnpaidSpinSlot, sector);
        Step = (Step + 1) % SpinRules.RewardMultipleList.Count;
        if (Step == SpinRules.FreeStep)
            Net.SubtractHrsLastSpinTime(-LadderBonusHours);
        else
            Net.SetLastSpinTime();
        SoftProfile.Flush();
        Prefs.Save();
    }

    private void processSpin(WheelMotion motion, float deltaTime)
    {
        if (motion.IsTurning)
        {
            TurnWheel(motion);
        }
        else if ((DelayTimer += deltaTime) > RestSeconds)
        {
            Hub.HudPageRef.ShowBackButton();
            EndSpin(motion).PayAndAnnounce("CLAIM");
        }
    }

    private void TurnWheel(WheelMotion motion)
    {
        int before = motion.SectorAtMarker;
        motion.Step();
        Wheel.Turn = motion.Angle;
        // Full volume down to a speed of 300, then fading with it: 150 gives 0.15. The last step
        // leaves the speed at 0 or below, which the clamp turns into silence.
        Sounds.ChangeVolume(SoundElements.SPIN_BG_SOUND, MusicVolume * Maths.Clamp01(motion.Speed / VolumereducingVal));
        if (motion.SectorAtMarker != before)
            Tick();
        // Holds once in a spin, as processSpin no longer calls this method when the speed has run
        // out.
        if (!motion.IsTurning)
            Wheel.Cheer(motion.SectorAtMarker);
    }

    private void Tick()
    {
        Wheel.Flick();
        if (Sounds.GetShouldPlaySound(SoundElements.SPIN_BG_SOUND))
            (pegSound ??= Node.Attach<SoundSource>()).PlayOneShot(Peg);
    }

    /// <summary>Returns the prize, which is for the caller to pay.</summary>
    private Prize EndSpin(WheelMotion motion)
    {
        // Cleared before OnFreeSpinDisabled, which keeps the spin buttons hidden while a spin is
        // set.
        spin = null;
        HubSounds.Stop(SoundElements.SPIN_BG_SOUND);
        Prefs.SetFloat(HubPrefs.UnpaidSpinSlot, CGameFSM.NoUnpaidSpin);
        OnFreeSpinDisabled(Step != SpinRules.FreeStep);
        // The sector comes from where the motion stands, so it must be at rest by now. A prize of
        // 50 with a multiplier of 3 becomes 150.
        var prize = PrizeOf(motion.SectorAtMarker);
        return prize with { Amount = prize.Amount * multiplier };
    }
}
