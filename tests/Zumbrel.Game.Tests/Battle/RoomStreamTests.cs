using Zumbrel.Engine;
using Zumbrel.Game.Battle.Live;

namespace Zumbrel.Game.Tests.Battle;

public sealed class RoomStreamTests
{
    /// <summary>
    /// Two sides play 12 turns in step, as a duel does: a choice for turn n only once the other's choice for turn n - 1 and any unit
    /// that the other placed after a fall have been heard. The units and switches are alike in every number, so that only their
    /// places tell them apart. The links deliver late, a write that changes nothing is never heard, and either side writes again
    /// at random moments. Each side must take exactly what the other sent, in its order, once.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Each_side_takes_what_the_other_sent_once_and_in_order_however_often_it_is_written_again(int seed)
    {
        var dice = new Dice(seed);
        Side[] sides = [new(dice, 0), new(dice, 1)];
        for (int tick = 0; tick < 5000; tick++)
        {
            var (side, other) = dice.Next(0, 2) == 0 ? (sides[0], sides[1]) : (sides[1], sides[0]);
            switch (dice.Next(0, 10))
            {
                case < 5:
                    side.HearFrom(other);
                    break;
                case < 9:
                    side.Play(other);
                    break;
                default:
                    foreach (string text in side.Stream.Resend())
                        side.Write(text);
                    break;
            }
        }

        foreach (var (side, other) in ((Side, Side)[])[(sides[0], sides[1]), (sides[1], sides[0])])
        {
            while (side.HearFrom(other))
            {
            }

            Assert.Equal(other.Sent, side.Taken);
        }

        Assert.True(sides.All(side => side.Sent.Count > 12), "The sides should have played every turn.");
    }

    sealed class Side(Dice dice, int number)
    {
        const int Turns = 12;
        const string Unit = "5_1_6_3_3_3_428_428";
        static readonly string[] Switches = ["3_1_6_3_3_3_428_428", "3_1_6_3_3_3_428_300"];

        readonly List<string> events = [];
        readonly HashSet<int> fellIn = [];
        int heard, choices, unitsAfterFalls, lastSwitch = -1;

        public RoomStream Stream { get; } = new();

        public List<string> Sent { get; } = [];

        public List<string> Taken { get; } = [];

        /// <summary>The value on its node, to which a write of the same text is no change.</summary>
        string? Current => events.Count > 0 ? events[^1] : null;

        int TheirChoices => Taken.Count(text => text[0] is '2' or '3');

        int TheirUnitsAfterFalls => Taken.Count(text => text[0] == '5');

        public void Write(string text)
        {
            if (text != Current)
                events.Add(text);
        }

        /// <summary>Hears the next change of the other side's node, if there is one.</summary>
        public bool HearFrom(Side other)
        {
            if (heard == other.events.Count)
                return false;

            string text = other.events[heard++];
            if (Stream.Heard(RoomMessage.Read(text)!))
                Taken.Add(text);
            return true;
        }

        /// <summary>Places its first unit, a unit after a fall, or its next choice, when the battle lets it.</summary>
        public void Play(Side other)
        {
            if (Sent.Count == 0)
            {
                Send(RoomMessage.First, "1_1_6_3_3_3_428_428");
                return;
            }

            // Its turns so far are played out once it has the other's choices for them.
            if (choices > TheirChoices)
                return;

            if (fellIn.Count > unitsAfterFalls)
            {
                unitsAfterFalls++;
                Send(RoomMessage.AfterFall, Unit);
            }
            else if (choices < Turns && TheirUnitsAfterFalls == other.FallsBefore(choices + 1))
            {
                choices++;
                // A unit on the field is never switched in again, so a switch after a switch brings the other one.
                if (dice.Next(0, 3) == 0)
                {
                    lastSwitch = lastSwitch < 0 ? dice.Next(0, 2) : 1 - lastSwitch;
                    Send(RoomMessage.Switch, Switches[lastSwitch]);
                }
                else
                {
                    lastSwitch = -1;
                    Send(RoomMessage.Move, $"2_2_{choices * 1000 + number}_100_20_0_0");
                }

                if (dice.Next(0, 4) == 0)
                    fellIn.Add(choices);
            }
        }

        int FallsBefore(int turn) => fellIn.Count(fall => fall < turn);

        void Send(int kind, string text)
        {
            Sent.Add(text);
            Stream.Sent(kind, text);
            Write(text);
        }
    }
}
