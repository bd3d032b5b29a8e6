/*
 * Builds a bare node with a SignViewComponent, whose fields are not set here.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class SignInLayout
{
    public static SignViewComponent Build() => new Node("SignIn").Add(new SignViewComponent());
}
