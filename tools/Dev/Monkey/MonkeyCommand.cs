/*
 * Declares the monkey verb and runs it: one Lab and one Diary are shared by a Troop, which plays
 * the given number of inputs. A FaultException ends the run with the diary's trails and exit code
 * 1; other exceptions pass on to the caller.
 */
using System.CommandLine;

namespace Zuvo.Dev;

internal sealed class MonkeyCommand : IDevCommand
{
    public Command Describe()
    {
        var taps = Options.Number("--taps", 1000, "How many random inputs.");
        var seed = Options.Seed();
        var faults = new Option<bool>("--faults") { Description = "Also break requests and the room connection at random." };
        var command = new Command("monkey", "Gives random input and checks that no player gets stuck.") { taps, seed, faults };
        command.SetAction(given => Run(given.GetValue(taps), given.GetValue(seed), given.GetValue(faults)));
        return command;
    }

    private static int Run(int taps, int seed, bool faults)
    {
        // Outlives the catch below, whose report still asks the lab's devices to describe
        // themselves.
        using var lab = new Lab(seed);
        var diary = new Diary(lab);
        try
        {
            new Troop(lab, diary, faults).Play(taps);
        }
        catch (FaultException fault)
        {
            Console.Error.WriteLine($"{fault.Message}\n{diary.Report}");
            Console.Error.WriteLine($"Repeat with: ./dev monkey --taps {taps} --seed {seed}{(faults ? " --faults" : "")}");
            return 1;
        }

        Console.WriteLine($"No fault in {taps} inputs: {diary.Coverage}");
        return 0;
    }
}
