/*
 * Turns the bee's contacts into landing, take-off, source selection, drowning and passage through
 * the nest doors. OnEnter hands a touched object to CheckTriggers, and OnExit clears the contact
 * and may take off again. The door methods go through PassDoor, which changes the area flag, moves
 * bee and camera, and sets switchpos so that the terrain left behind causes no take-off.
 */
using Zumbrel.Game.Interface;

namespace Zumbrel.Game.Field.Bee;

// What the bee touches: the ground it lands on, the sources it gathers from, and the four doors.
public sealed partial class PlayerMove
{
    const float DoorWindowSeconds = 0.2f;

    /// <summary>Where a door move puts the bee, and where it walks on to, from the door's marker on the other side.</summary>
    static readonly Vector2 Arrival = new(2.5f, 0), WalkOn = new(3, 0);

    bool InNest => Puntos.insidenest || Puntos.insiderednest;

    public void CheckTriggers(SceneObject other)
    {
        // Tag and name are checked one after the other, so a door works by its name whatever its
        // tag.
        switch (other.Tag)
        {
            case Tags.Flower or Tags.WaterSource or Tags.ResinSource:
                // The |= keeps the flag when a flower is touched while the bee is still on resin;
                // OnExit clears it.
                touchingresin |= other.Tag == Tags.ResinSource;
                Select(other);
                Land();
                break;
            case Tags.Drown when !flying && !dead:
                Drown();
                break;
            case Tags.Terrain:
                touchingterrain = true;
                Land();
                break;
        }

        switch (other.Name)
        {
            case "NestEntrance": MoveToNest(); break;
            case "NestExit": MoveOutNest(); break;
            case "EnemyNestEntrance": MoveToEnemyNest(); break;
            case "EnemyNestExit": MoveOutEnemyNest(); break;
        }
    }

    public void MoveToNest()
    {
        if (armymode)
        {
            disbandbt.Active = false;
            ReleaseArmy();
        }

        recruitbt.Enabled = false;
        // A null resobj gives a null tag, so nectar without its pooled copy does not count.
        bool bringsNectar = carrying == Load.Nectar && resobj?.Tag == Tags.Nectar;
        PassDoor(() => Puntos.insidenest = true, home.nestexit.Position, -1);
        if (bringsNectar)
            Tutorial.Complete(TutorialStep.FetchNectar);
    }

    public void MoveOutNest()
    {
        // With no tutorial step completed, the bee is put 3 units to the left and its target with
        // it, so it does not walk back into the exit.
        if (Puntos.tutindexcompleted == 0)
        {
            Alerts.ShowMiniWin(Art.Icons.Honey, Lang.tr0);
            (targetPosition, moving) = (Position -= new Vector2(3, 0), false);
            return;
        }

        recruitbt.Enabled = true;
        PassDoor(() => Puntos.insidenest = false, home.nestentrance.Position, 1);
        Tutorial.Complete(TutorialStep.LeaveNest);
    }

    public void MoveToEnemyNest() => PassDoor(() => Puntos.insiderednest = true, enemy.nestexit.Position, 1);

    public void MoveOutEnemyNest()
    {
        recruitbt.Enabled = true;
        PassDoor(() => Puntos.insiderednest = false, enemy.nestentrance.Position, -1);
    }

    protected override void OnEnter(SceneObject other) => CheckTriggers(other);

    protected override void OnExit(SceneObject other)
    {
        switch (other.Tag)
        {
            case Tags.Flower or Tags.WaterSource:
                ClearSelection();
                TakeOffUnlessHeld();
                break;
            case Tags.ResinSource:
                touchingresin = false;
                ClearSelection();
                // Terrain under the resin still holds the bee down, as resin does when terrain is
                // left.
                if (!touchingterrain)
                    TakeOffUnlessHeld();
                break;
            case Tags.Terrain when !switchpos && !InNest && !dead:
                touchingterrain = false;
                if (!touchingresin)
                    TakeOffUnlessHeld();
                break;
        }
    }

    /// <summary>Opens the door window, and puts the bee and the camera on the far side, walking on the way it went.</summary>
    void PassDoor(Action setArea, Vector2 marker, float heading)
    {
        // Set before the jump: on the way out setArea makes InNest false, and then switchpos is
        // what keeps the terrain exit from causing a take-off.
        switchpos = true;
        After(Wait.RealSeconds(DoorWindowSeconds), () => switchpos = false);
        setArea();
        // With a marker at x = 10 and heading -1, the bee appears at 7.5 and walks on to 7.
        Position = marker + Arrival * heading;
        (targetPosition, moving, gathering) = (marker + WalkOn * heading, true, false);
        // Without this jump FollowPlayer would glide across, closing 12% of the gap each step.
        camara.Position = marker;
    }

    void Land()
    {
        // ToggleFlight flips the state, so without this test a second contact would lift a
        // grounded bee.
        if (flying)
            ToggleFlight();
    }

    void TakeOffUnlessHeld()
    {
        if (!flying && !InNest && !dead)
            ToggleFlight();
    }
}
