-- A record that nobody has asked after for a long while goes by itself, so that a device that never comes back does not
-- hold its user's and its address group's budgets for good. The time each row was last written becomes the time it was
-- last asked after or changed, which is what its age counts from: a row written before this was last changed then.
ALTER TABLE pledges RENAME COLUMN writtenAt TO askedAt;
