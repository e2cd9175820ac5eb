/*
 * Starts particle systems held by UIManager, either at once or as a timed sequence of fireworks. A
 * sequence is set up in order: beginFireworks empties the list, addFireworks fills it, and
 * endFireworks sets the area, the delays and the number of shots. After that update, called
 * regularly, fires one shot whenever the delay has passed, going round the list until the shots
 * are used up or forceEndFireworks stops it. The state is static, so a new sequence replaces the
 * running one.
 */
namespace Corvalle.Game;

/// <summary>The interface's celebrations: confetti, cup bursts and sequences of fireworks. Positions are in canvas units.</summary>
public static class UIParticles
{
    public const float fFireworksParticleSystemOffsetY = 47;
    public const float fFireworksParticleSystemOffsetZ = -4;

    private const int nLayerUnderUI = 16, nLayerOverUI = 18;
    private const int nCelebrationSystems = 6;
    /// <summary>
    /// The champion's shots come 0.4 seconds apart, or 0.01 after the first system, so 5000 of them
    /// last about 28 minutes: in practice until something stops them.
    /// </summary>
    private const int nShotsBestOrPlace = 3, nShotsCup = 7, nShotsChampion = 5000;

    /// <summary>Seconds after the list's first system, which makes a double bang with the second.</summary>
    private const float fDelayAfterFirstSystem = 0.01f;

    public static bool bFireworks;
    public static int nFireworksShot;
    public static int nCupFillStartedIndex;

    /// <summary>
    /// Holds indices into the manager's psFireworks; only the first nFireworksParticleSystemsLength
    /// entries belong to the current list.
    /// </summary>
    private static int[] nFireworksParticleSystemsIndex = [];
    private static int nFireworksParticleSystemsLength, nFireworksIndex, nFireworksToShoot;
    private static float fFireworksTime, fFireworksDelayUntilNext, fFireworksDelayMin, fFireworksDelayRange;
    private static float fFireworksMinX, fFireworksRangeX, fFireworksMinY, fFireworksRangeY, fFireworksAlternateSign;
    private static bool bFireworksPositionRandSign, bFireworksPositionAlternateSign;

    private static UIManager manager => UIManager.pThis;

    /// <summary>
    /// Needs UIManager with its psFireworks in place, because the list gets one slot for each of
    /// those systems.
    /// </summary>
    public static void initialize()
    {
        nFireworksParticleSystemsIndex = new int[manager.psFireworks.Length];
        nCupFillStartedIndex = 0;
    }

    public static void onCheckpoint(bool on_)
    {
        if (!on_)
            return;

        playConfetti(3);
        startGeneric(manager.psCheckpoint[0], true);
    }

    public static void onBestOrPlace(bool on_)
    {
        if (on_)
            celebrateInRun(0, nShotsBestOrPlace);
    }

    public static void onCup(bool on_)
    {
        if (on_)
            celebrateInRun(-10, nShotsCup);
    }

    /// <summary>
    /// Shots land 150 to 350 units to the left or right. The height is drawn from -200 to 0 and its
    /// sign may flip, so with the offset of 47 it runs from -153 to 247.
    /// </summary>
    public static void onChampion()
    {
        beginCelebration();
        endFireworks(
            minx_: 150, rangex_: 200, miny_: -200, rangey_: 200, randsign_: true, alternate_sign_: false,
            delaymin_: 0.4f, delayrange_: 0, nShotsChampion, shake_: true);
    }

    public static void onCupAppear(Vector3 pos_)
    {
        burst(manager.psCupAppear[0], pos_);
        playConfetti(1);
    }

    public static void onCupFill(Vector3 pos_)
    {
        burst(manager.psCupFill[nCupFillStartedIndex], pos_);
        // Takes the systems in turn, so that with several of them a quick second burst does not
        // restart the one still playing.
        nCupFillStartedIndex = (nCupFillStartedIndex + 1) % manager.psCupFill.Length;
    }

    public static void onBuy(bool on_) => playConfetti(3);

    /// <summary>
    /// Old indices stay in the array but are no longer read. At least one addFireworks must follow
    /// before the shooting starts, as update takes a remainder by this length.
    /// </summary>
    public static void beginFireworks() => nFireworksParticleSystemsLength = 0;

    public static void addFireworks(int index_)
    {
        // Keeps the write inside the array: when the list is already full, it begins again at slot
        // 0.
        nFireworksParticleSystemsLength %= nFireworksParticleSystemsIndex.Length;
        nFireworksParticleSystemsIndex[nFireworksParticleSystemsLength++] = index_;
    }

    /// <summary>Closes the list of systems and starts shooting them in turn, <paramref name="n_"/> shots in all.</summary>
    public static void endFireworks(
        float minx_, float rangex_, float miny_, float rangey_, bool randsign_, bool alternate_sign_,
        float delaymin_, float delayrange_, int n_, bool shake_)
    {
        (fFireworksMinX, fFireworksRangeX, fFireworksMinY, fFireworksRangeY) = (minx_, rangex_, miny_, rangey_);
        (bFireworksPositionRandSign, bFireworksPositionAlternateSign) = (randsign_, alternate_sign_);
        (fFireworksDelayMin, fFireworksDelayRange, nFireworksToShoot) = (delaymin_, delayrange_, n_);
        // The side of the first shot is left to chance; with alternate_sign_ the following shots
        // then change sides strictly.
        fFireworksAlternateSign = KitRand.randSign();
        nFireworksIndex = nFireworksShot = 0;
        // No wait before the first shot: it falls in the first update at which the game time has
        // moved on, since the test there is strict.
        fFireworksDelayUntilNext = 0;
        fFireworksTime = Engine.Clock.Time;
        bFireworks = true;
        if (shake_)
            GameCamera.shake(1);
    }

    public static void forceEndFireworks() => bFireworks = false;

    public static void update()
    {
        if (!bFireworks || Engine.Clock.Time - fFireworksTime <= fFireworksDelayUntilNext)
            return;

        ParticleEmitter system = manager.psFireworks[nFireworksParticleSystemsIndex[nFireworksIndex]];
        system.Owner.LocalPosition = drawFireworkPosition();
        startGeneric(system, true);
        SoundManager.onFirework();

        fFireworksTime = Engine.Clock.Time;
        // The short delay returns each time the round reaches the first system, not just at the
        // start. With six systems, shots 1 and 2 go off almost together, and so do shots 7 and 8.
        fFireworksDelayUntilNext = nFireworksIndex == 0 ? fDelayAfterFirstSystem : KitRand.randFloat(fFireworksDelayMin, fFireworksDelayRange);
        nFireworksIndex = (nFireworksIndex + 1) % nFireworksParticleSystemsLength;
        // Ends the sequence by itself: with three shots to fire, the third makes the count 3 and
        // clears the flag.
        bFireworks = ++nFireworksShot < nFireworksToShoot;
    }

    public static void clearParticleSystems()
    {
        clearParticleSystems([.. manager.psFireworks, .. manager.psConfetti, .. manager.psCheckpoint, .. manager.psCupFill, .. manager.psCupAppear]);
        // Without this, update would go on starting the systems that have just been cleared.
        forceEndFireworks();
    }

    public static void clearParticleSystems(ParticleEmitter[] sys_)
    {
        foreach (ParticleEmitter system in sys_)
        {
            system.Stop();
            system.Clear();
        }
    }

    public static void startGeneric(ParticleEmitter sys_, bool start_)
    {
        if (start_)
            sys_.Play();
        else
            sys_.Stop();
    }

    public static void setLayer(ParticleEmitter[] ps_, bool under_ui_)
    {
        // Goes through the whole tree under each system, because a layer set on the top object
        // alone would leave its children on theirs.
        foreach (SceneObject part in ps_.SelectMany(system => system.Owner.Tree()))
            part.Layer = under_ui_ ? nLayerUnderUI : nLayerOverUI;
    }

    private static void playConfetti(int systems_)
    {
        for (int i = 0; i < systems_; i++)
            startGeneric(manager.psConfetti[i], true);
    }

    private static void burst(ParticleEmitter system_, Vector3 position_)
    {
        // Sets Position, whereas the shots in update are placed by LocalPosition; callers must
        // pass the matching kind of coordinates.
        system_.Owner.Position = position_;
        startGeneric(system_, true);
        SoundManager.onFirework();
    }

    private static void beginCelebration()
    {
        playConfetti(2);
        beginFireworks();
        // Lists systems 0 to 5, so the manager must hold at least six fireworks systems.
        for (int i = 0; i < nCelebrationSystems; i++)
            addFireworks(i);
    }

    /// <summary>
    /// Shots alternate between the left and right, 70 to 90 units from the middle. With miny_ at
    /// -10 the height runs from 37 to 57 once the offset of 47 is added; with 0 it runs from 47 to
    /// 67.
    /// </summary>
    private static void celebrateInRun(float miny_, int shots_)
    {
        beginCelebration();
        endFireworks(
            minx_: 70, rangex_: 20, miny_, rangey_: 20, randsign_: false, alternate_sign_: true,
            delaymin_: 0.5f, delayrange_: 0, shots_, shake_: true);
    }

    private static Vector3 drawFireworkPosition()
    {
        float x = KitRand.randFloat(fFireworksMinX, fFireworksRangeX);
        float y = KitRand.randFloat(fFireworksMinY, fFireworksRangeY);
        if (bFireworksPositionRandSign)
        {
            // The two signs are drawn separately, so a shot can land in any of the four quarters
            // around the middle.
            x *= KitRand.randSign();
            y *= KitRand.randSign();
        }
        else if (bFireworksPositionAlternateSign)
        {
            x *= fFireworksAlternateSign;
            // Flipped after use, so each call leaves the opposite side for the next shot.
            fFireworksAlternateSign = -fFireworksAlternateSign;
        }

        return new Vector3(x, y + fFireworksParticleSystemOffsetY, fFireworksParticleSystemOffsetZ);
    }
}
