/*
 * Holds no state; it fills the model's place in the screen's controller.
 */
namespace IronCup.Frontend;

public sealed class AvatarCreatorScreenModel : Model;
