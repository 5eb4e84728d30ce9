-- A weekly tournament match as the room service seated it: one row for each of its two players, made when the player's
-- session opens and the fee is taken. The room's key tells it from every other room of the same name.
CREATE TABLE ludoTourEntries (
    session TEXT PRIMARY KEY,
    roomKey TEXT NOT NULL,
    userID TEXT NOT NULL,
    opponent TEXT NOT NULL,
    week INTEGER NOT NULL,
    day INTEGER NOT NULL,
    fee INTEGER NOT NULL,
    name TEXT,
    report INTEGER,
    reportedAt TEXT,
    counted INTEGER NOT NULL DEFAULT 0,
    UNIQUE (roomKey, userID)
);
CREATE INDEX ludoTourEntriesByDay ON ludoTourEntries (userID, day);
CREATE INDEX ludoTourEntriesWaiting ON ludoTourEntries (counted, report);
