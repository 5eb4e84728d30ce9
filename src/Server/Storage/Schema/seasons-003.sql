-- The room that the room service seated the player in, with another, as the session opened; null for a match it did not see.
ALTER TABLE sessions ADD COLUMN roomKey TEXT;
