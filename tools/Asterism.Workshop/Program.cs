/*
 * Turns the command line into one call of a workshop tool and ends the process with the number
 * that tool returns. The first argument picks the tool, and the arguments after it go on as text,
 * so each tool parses its own. A command line that fits no pattern prints the help instead.
 */
using Asterism.Workshop;

// The patterns check the count of arguments as well as the word: "monkey 7 30" runs, while "monkey
// 7" or "generator x" falls through to the help. A pattern with ".." also takes none, so "listen"
// alone hands over an empty array and the tool uses its defaults.
return args switch
{
    ["bake", .. var only] => Oven.BakeAll(only),
    ["gallery", var folder, .. var rest] => Gallery.Write(folder, rest),
    ["firepower", .. var names] => Firepower.Report(names),
    ["generator"] => Generator.Open(),
    ["campaign", .. var seed] => CampaignRun.Play(seed),
    ["trials", ..] => StageTrials.Run(args[1..]),
    ["monkey", var seed, var minutes] => MonkeyRun.Run(seed, minutes),
    ["bench", .. var only] => Bench.Run(only),
    ["killsave", .. var rest] => KillSave.Run(rest),
    [KillSave.WriterCommand, var folder, var first] => KillSave.Write(folder, first),
    ["listen", .. var rest] => Listening.BossFight(rest),
    _ => Usage(),
};

static int Usage()
{
    // The help is written by hand, so a change to the patterns above needs one here too. The
    // indentation of the closing quotes is cut from each line, and a line of text indented less
    // would not compile.
    Console.Error.WriteLine("""
        Asterism's workshop

          bake [NAME...]                    remakes the baked assets, or those of the recipes whose names contain a NAME
          gallery DIR [LANGUAGE] [NAME...]  draws every screen and popup into DIR, or only the albums that match a NAME
          firepower [NAME...]               measures the damage per second of every fighter and escort, or of those named
          generator                         opens the stage-script generator; its scripts also go to standard output
          campaign [SEED] [frugal] [through N]
                                            plays the whole game from a new save, by touches, and prints each play;
                                            frugal never spends and flies the first squad; through N stops after
                                            constellation N
          trials [still] [first] [SEED]     plays every stage alone with the best squad, or the first, by autopilot or by
                                            a finger that never moves
          monkey SEED MINUTES               plays so many minutes of random touches, keys, clock jumps, service failures and
                                            relaunches from new, middle and finished saves, and fails on any fault it finds
          bench [NAME...]                   measures speed and memory, and fails unless every target is met; or only the parts
                                            whose names contain a NAME (startup, loads, first, stage, boss, memory, crowd, autopilot)
          killsave [ROUNDS] [SEED]          kills a copy of itself by SIGKILL at random moments while it saves, 200 times or
                                            ROUNDS, and fails unless the save then loads as it was before or after
          listen [CONSTELLATION] [PART]     plays a boss fight with its music in real time through the sound device;
                                            PART is all, music or effects
        """);
    // Differs from the 1 that a monkey run returns for faults, so a script can tell a mistyped
    // command from a failed run.
    return 2;
}
