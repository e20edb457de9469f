/*
 * Runs the verb named on the command line under the invariant culture and returns its exit code;
 * the empty-window argument bypasses the parser.
 */
using System.CommandLine;
using System.Globalization;
using Brackenvole.Playtest.Bench;
using Brackenvole.Playtest.Verbs;

if (args is [EmptyWindow.Argument]) return EmptyWindow.Show();

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var root = new RootCommand("Plays the game without a person. A verb's last line is a JSON object with its figures.");
foreach (var verb in Verb.All()) root.Add(verb);
return root.Parse(args).Invoke();
